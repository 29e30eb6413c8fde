namespace Engine.Tests;

/// <summary>The fonts this project's tests measure and draw with (copied in as test data).</summary>
internal static class TestFonts
{
    public static readonly IReadOnlyList<string> Names = new[] { "DroidSansFallbackFull", "WenQuanYiMicroHei" };
}
