namespace Client.Core;

/// <summary>An object ticked once per frame by <see cref="UpdateManager"/> while it has work.</summary>
public interface IUpdatable
{
    void Update();
}
