/*
 * Runs the loading screen: Bind finds the template's widgets by path and makes each slider change
 * rewrite the percentage. OnNavigatedTo then resets the bar, picks a random tip and starts the
 * Fill coroutine, which ends by forwarding the page engine to NextPage.
 */
using System.Collections;
using Client.Core;
using Engine;
using Engine.UI;

namespace Client.UI;

/// <summary>
/// A progress bar that fills in twenty steps of 0.05, one each 0.025 seconds, and then opens the login page.
/// </summary>
public class LoadingPage : Page
{
    /// <summary>The page opened once the bar is full (a test may point it elsewhere).</summary>
    internal static string NextPage
    {
        get => ProcessState.Of<Next>().Page;
        set => ProcessState.Of<Next>().Page = value;
    }

    private sealed class Next
    {
        public string Page = nameof(Client.Account.LoginPage);
    }
    public const float Step = 0.05f;
    public const float StepSeconds = 0.025f;

    private static readonly string[] s_tips = { "DZ_LOADING_TIP_1", "DZ_LOADING_TIP_2", "DZ_LOADING_TIP_3", "DZ_LOADING_TIP_4" };

    /// <summary>
    /// LoadingPageTemplate builds its nodes at these same paths, and the percentage lies under the
    /// bar.
    /// </summary>
    public const string BarPath = "$Bar";
    public const string PercentPath = BarPath + "/$Percent";
    public const string TipPath = "$Tip";

    public Slider loadingProc = null!;
    private LocalizationText tip = null!;
    private Text percent = null!;
    private Coroutine? filling;

    protected override void Bind()
    {
        loadingProc = Find<Slider>(BarPath);
        percent = Find<Text>(PercentPath);
        tip = Find<LocalizationText>(TipPath);
        loadingProc.onValueChanged.AddListener(ShowPercent);
    }

    public override void OnNavigatedTo()
    {
        tip.KeyString = s_tips[Random.Shared.Next(s_tips.Length)];
        loadingProc.value = 0;
        // Called directly because a slider already at 0 reports no change.
        ShowPercent(0);
        // A second visit may find a fill still running; two at once would double the speed and
        // navigate twice.
        if (filling is not null) StopCoroutine(filling);
        filling = StartCoroutine(Fill());
    }

    /// <summary>
    /// Twenty waits of 0.025 make about half a second at least, as each wait ends on a frame.
    /// </summary>
    private IEnumerator Fill()
    {
        while (loadingProc.value < 1)
        {
            yield return new WaitForSeconds(StepSeconds);
            loadingProc.value += Step;
        }
        filling = null;
        StuffObject<UIEngine>.Stuff.Forward(NextPage);
    }

    /// <summary>
    /// Rounds before the cast, so an accumulated 0.29999998 shows 30%, not 29%.
    /// </summary>
    private void ShowPercent(float value) =>
        percent.text = ((int)MathF.Round(value * 100)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
}
