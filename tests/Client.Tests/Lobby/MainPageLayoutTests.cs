/*
 * Opens the main page at phone-sized resolutions and compares the drawn bounds of its top-bar
 * graphics, so that overlaps show up as numbers. Screen size, role and items are set before the
 * page opens, and a few frames run before anything is measured. One test covers the currency
 * pills, the other the player's name beside the no-ads button.
 */
using Client.Lobby;
using Engine;
using Engine.UI;

namespace Client.Tests.Lobby;

/// <summary>The main page's top bar, the name and the currency pills, measured where they land on the screen.</summary>
public class MainPageLayoutTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    public void The_three_pills_their_icons_counts_and_plus_buttons_touch_nothing(int width, int height)
    {
        using var lobby = new LobbyHost();
        lobby.UI.Host.Runtime.ScreenWidth = width;
        lobby.UI.Host.Runtime.ScreenHeight = height;
        lobby.Role();
        // Must come after Role, which resets the items to an empty list.
        lobby.Items(coins: 1_234_567, tickets: 9_999, chips: 888_888);
        MainPage.hasShowAnnounce = true;
        var page = lobby.Open<MainPage>();
        lobby.Step(3);
        float scale = lobby.UI.Host.Runtime.UI.scaleFactor;
        // Where each graphic was drawn (text: its glyphs), in screen pixels.
        Rect At(string path)
        {
            // drawBounds is in canvas units; multiplying by the scale factor makes it comparable
            // with the screen width in pixels.
            var r = page.transform.Find(path)!.GetComponent<Graphic>()!.drawBounds;
            return new Rect(r.x * scale, r.y * scale, r.width * scale, r.height * scale);
        }

        // Listed from left to right, because the checks below compare each pill only with its
        // neighbour.
        var pills = new[]
        {
            (MainPage.GoldPath, MainPage.CoinsPath, MainPage.GoldPlusPath),
            (MainPage.TicketPath, MainPage.TicketsPath, MainPage.TicketPlusPath),
            (MainPage.ChipPath, MainPage.ChipsPath, MainPage.ChipPlusPath),
        };
        var spans = new List<(float left, float right)>();
        foreach (var (pill, count, plus) in pills)
        {
            Rect icon = At(pill + "/Icon"), text = At(count), button = At(plus);
            var shown = page.transform.Find(count)!.GetComponent<Text>()!.text;
            Assert.True(text.xMin > icon.xMax && text.xMax < button.xMin, $"{count} \"{shown}\" runs into its icon or its plus button");
            // The span runs from the leftmost to the rightmost edge of pill, icon and plus button,
            // as the latter two may stick out of the pill.
            spans.Add((Math.Min(icon.xMin, At(pill).xMin), Math.Max(button.xMax, At(pill).xMax)));
        }
        Assert.True(spans[0].left >= 0 && spans[^1].right <= width, "the pills leave the screen");
        for (int i = 1; i < spans.Count; i++)
            Assert.True(spans[i - 1].right < spans[i].left, $"pill {i} touches pill {i + 1}: {spans[i - 1].right} >= {spans[i].left}");
    }

    [Theory]
    [InlineData("Ada", 540, 960)]
    [InlineData(NameFitTests.Cjk, 540, 960)]
    [InlineData(NameFitTests.Cjk, 720, 1280)]
    [InlineData(NameFitTests.WideLatin, 540, 960)]
    public void The_name_stops_before_the_no_ads_button(string name, int width, int height)
    {
        using var lobby = new LobbyHost();
        lobby.UI.Host.Runtime.ScreenWidth = width;
        lobby.UI.Host.Runtime.ScreenHeight = height;
        lobby.Role(name);
        MainPage.hasShowAnnounce = true;
        var page = lobby.Open<MainPage>();
        lobby.Step(3);
        var label = page.texPlayerName;
        // Both edges are in canvas units, so no scaling is needed to compare them.
        float right = label.drawBounds.xMax, button = page.transform.Find(MainPage.NoAdPath)!.GetComponent<Graphic>()!.drawBounds.xMin;
        Assert.True(right < button, $"\"{label.text}\" reaches {right}, the no-ads button starts at {button}");
        // A short name keeps its full text and normal font size; the long ones must be cut with an
        // ellipsis.
        if (name == "Ada") Assert.Equal(("Ada", LobbyCounts.NameFontSize), (label.text, label.fontSize));
        else Assert.EndsWith("\u2026", label.text);
    }
}
