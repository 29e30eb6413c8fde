namespace Client.Core;

/// <summary>Lets one scene task work at a time.</summary>
public static class SceneTaskCenter
{
    public static bool locked;
}
