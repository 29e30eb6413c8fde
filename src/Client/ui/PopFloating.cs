namespace Client.UI;

/// <summary>The floating that carries short notices (<see cref="PopFloatingUnit"/>).</summary>
public class PopFloating : Floating
{
}
