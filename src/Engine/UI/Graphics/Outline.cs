namespace Engine.UI;

/// <summary>Draws four tinted copies of its object's graphic under it, one toward each corner: an outline.</summary>
public class Outline : Shadow
{
    public override void ModifyMesh(UIMesh mesh)
    {
        var d = effectDistance;
        mesh.AddUnderlay(new[] { d, new Vector2(d.x, -d.y), new Vector2(-d.x, d.y), -d }, effectColor, useGraphicAlpha);
    }
}
