/*
 * Supplies the plain types that the mapping tests read and write, with no logic beyond a few
 * starting values. Many members start away from zero, null or false, so that a test can tell a
 * member never assigned from one set to its type's default.
 */
using Client.Data;

namespace Client.Tests.Data;

// Record shapes used by the mapping tests; public fields named as their JSON members.
public class Mixed
{
    public int a = -1;
    public int b = -1;
    public string? c = "init";
    public bool d = true;
    public int e = -1;
    public float f = -1;
    public double g = -1;
    public long h = -1;
    public Mixed? child;
    public List<int>? li;
    public JsonData? raw;
    public object? any;
    public int? opt;
    /// <summary>
    /// Blue is 2, so a test giving 1 in the JSON can tell apart the value kept, the value read and
    /// a reset to zero.
    /// </summary>
    public Color hue = Color.Blue;
    public int[]? arr;
}

public enum Color { Red, Green, Blue }

/// <summary>
/// Big does not fit an int, so it is written correctly only by way of the underlying long.
/// </summary>
public enum Wide : long { Small = 1, Big = 5_000_000_000 }

public class WithProperties
{
    private int _hidden = 3;
    public int Rw { get; set; } = -1;
    public int Ro => _hidden;
    /// <summary>
    /// Shares its field with Ro, through which tests see whether the setter ran.
    /// </summary>
    public int WriteOnly { set => _hidden = value; }
    public string field = "f";
}

public class Abc
{
    public int a;
    public float b;
    public string? c;
}

/// <summary>
/// Links into a chain of any length or a cycle, for the depth limit.
/// </summary>
public class Link
{
    public Link? next;
}

public class Animal
{
    public string name = "";
}

public class Dog : Animal
{
    public int legs = 4;
}

public class Holder
{
    public object? any;
    public Animal? pet;
    public List<Animal>? pets;
    public Dictionary<string, int>? counts;
    public JsonData? raw;
    public Color color;
    public double[]? ds;
}

public class Point
{
    public int x;
    public int y;
}

public class StrictRecord
{
    public int n;
    public string? s;
    public List<int>? list;
    public Dictionary<string, int>? map;
    public Point? point;
    public JsonData? raw;
    public int[]? arr;
    public int Prop { get; set; } = 7;
    public static int shared = 11;
}
