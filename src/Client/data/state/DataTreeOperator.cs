/*
 * Selects how DataTree.Update combines the operand with the value present.
 */
namespace Client.Data;

public enum DataTreeOperator
{
    Add = 0,
    Sub = 1,
    Set = 2,
}
