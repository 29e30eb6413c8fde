namespace Client.UI;

public static partial class Util
{
    private sealed class Developer
    {
        public bool On;
    }

    /// <summary>The developer flag: when set, the ticket exchange skips its Facebook and contact-details checks.</summary>
    public static bool develope
    {
        get => Engine.ProcessState.Of<Developer>().On;
        set => Engine.ProcessState.Of<Developer>().On = value;
    }
}
