using Client.Core;
using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.UI;

/// <summary>One-line shortcuts used all over the game: dialogs, reward prompts, the exit question, URL escaping, colours and statistics.</summary>
public static partial class Util
{
    /// <summary>Queues a dialog without waiting; <paramref name="callback"/> hears "ok" or "cancel".</summary>
    public static void Dialog(DialogStyle style, string title, string content, Action<string>? callback = null, bool hasAd = false,
        string left = "", string right = "", bool reverse = false) =>
        Fire.AndForget(DialogManager.AskAsync(Arg(style, title, content, callback, hasAd, left, right, reverse)));

    /// <summary>Queues a dialog and completes with its answer, "ok" or "cancel".</summary>
    public static async Task<string> DialogAsync(DialogStyle style, string title, string content, bool hasAd = false,
        string left = "", string right = "", bool reverse = false)
    {
        string? answer = null;
        bool ok = await DialogManager.AskAsync(Arg(style, title, content, s => answer = s, hasAd, left, right, reverse));
        return answer ?? (ok ? "ok" : "cancel");
    }

    private static GameDialogArg Arg(DialogStyle style, string title, string content, Action<string>? callback, bool hasAd,
        string left, string right, bool reverse) => new()
    {
        style = style,
        title = title ?? "",
        content = content ?? "",
        callback = callback,
        hasAd = hasAd,
        left = left ?? "",
        right = right ?? "",
        reverse = reverse,
    };

    /// <summary>Opens the exit question (closing one still open) and completes with true when the player leaves.</summary>
    public static Task<bool> ExitDialog()
    {
        var answer = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        var engine = StuffObject<UIEngine>.Stuff;
        engine.RemoveFromStack<ExitDialogPage>();
        var page = engine.Forward<ExitDialogPage>()
            ?? throw new InvalidOperationException("[Util] the page \"ExitDialogPage\" is not an exit dialog");
        page.onClosed = leave => answer.TrySetResult(leave);
        return answer.Task;
    }

    /// <summary>Tells the player they received <paramref name="num"/> of one item.</summary>
    public static void SinglePromptItem(string title, int itemID, int num)
    {
        var engine = StuffObject<UIEngine>.Stuff;
        engine.RemoveFromStack<SinglePromptItemPage>();
        engine.Forward<SinglePromptItemPage>()?.SetInfo(title, itemID, num);
    }

    /// <summary>Tells the player they received several items, <paramref name="nums"/>[i] of <paramref name="ids"/>[i].</summary>
    public static void MultiplePromptItem(string title, List<int> ids, List<int> nums)
    {
        var engine = StuffObject<UIEngine>.Stuff;
        engine.RemoveFromStack<MultiplePromptItemPage>();
        engine.Forward<MultiplePromptItemPage>()?.SetInfo(title, ids, nums);
    }

    /// <summary>Shows a player's head icon (a portrait id, or an escaped picture address) on the image.</summary>
    public static void setHeadIcon(Image img, string icon)
    {
        var head = img.GetComponent<UserInfoHeadIcon>() ?? img.gameObject.AddComponent<UserInfoHeadIcon>();
        head.headIcon ??= img;
        head.setHeadIcon(icon);
    }

    /// <summary>"#RRGGBB" or "#RRGGBBAA" (the "#" optional) to a colour; alpha is 1 without its two digits.</summary>
    public static Color HexToColor(string hex)
    {
        var digits = (hex ?? "").Trim();
        if (digits.StartsWith('#')) digits = digits[1..];
        if ((digits.Length != 6 && digits.Length != 8) || !uint.TryParse(digits, System.Globalization.NumberStyles.AllowHexSpecifier,
                System.Globalization.CultureInfo.InvariantCulture, out var value))
            throw new FormatException("not a colour: \"" + hex + "\" (expected #RRGGBB or #RRGGBBAA)");
        if (digits.Length == 6) value = (value << 8) | 0xFF;
        return new Color(((value >> 24) & 0xFF) / 255f, ((value >> 16) & 0xFF) / 255f, ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f);
    }

    /// <summary>URL encoding with every "%" written as "*"; a "*" of the text is encoded first, so <see cref="decodeUrl"/> gives the text back.</summary>
    public static string encodeUrl(string? str)
    {
        if (string.IsNullOrEmpty(str)) return "";
        return Uri.EscapeDataString(str).Replace("*", "%2A", StringComparison.Ordinal).Replace('%', '*');
    }

    /// <summary>The reverse of <see cref="encodeUrl"/>: every "*" back to "%", then URL decoding.</summary>
    public static string decodeUrl(string? str)
    {
        if (string.IsNullOrEmpty(str)) return "";
        return Uri.UnescapeDataString(str.Replace('*', '%'));
    }
}
