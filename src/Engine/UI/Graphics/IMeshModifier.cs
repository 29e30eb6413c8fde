namespace Engine.UI;

/// <summary>A component that changes its object's graphic mesh after it is made (shadow, outline).</summary>
public interface IMeshModifier
{
    void ModifyMesh(UIMesh mesh);
}
