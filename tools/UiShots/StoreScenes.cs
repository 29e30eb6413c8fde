/*
 * Puts the client into a fixed state and opens the page that a named scene stands for. `Open`
 * first fills the shared `StuffObject` and `Single` instances through `Player`, then forwards to
 * one or more pages. Some scenes differ only in the player data, others also need clicks, typed
 * text or a coroutine that changes the items later. `DefaultFrames` gives the run enough frames
 * for that delayed change to play out.
 */
using System.Collections;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.Store;
using Client.UI;
using Engine;

namespace UiShots;

/// <summary>The store, the ticket exchange and its pages, the chip trade and the lobby's ticket tip, for a player in the lobby.</summary>
public static class StoreScenes
{
    /// <summary>
    /// Each name needs a case in `Open`, which has no default: a name without one would set up the
    /// player and open no page.
    /// </summary>
    public static readonly string[] Names =
    {
        "store", "storegold", "storechip", "exchange", "bindfb", "contact", "contacterr", "exchangedone", "virtualdone", "chiptrade",
        "chiplocked", "lobbytip", "lobbyguide",
    };

    /// <summary>
    /// In milliseconds, as the day length of 86,400,000 used with it shows; being fixed, it gives
    /// each run the same server time.
    /// </summary>
    private const long Now = 1_773_200_000_000;

    /// <summary>
    /// At a sixtieth of a second per frame, 110 frames last about 1.8 seconds: half a second of
    /// waiting in `MoreTickets`, then about 1.3 for the tip. The guide gets 4 seconds, other scenes
    /// 1.
    /// </summary>
    public static int DefaultFrames(string scene) => scene switch { "lobbytip" => 110, "lobbyguide" => 240, _ => 60 };

    public static void Open(string scene)
    {
        // Must come before any `Forward`, so that pages open on this scene's data.
        Player(scene);
        var ui = StuffObject<UIEngine>.Stuff;
        var goods = StuffObject<StaticData>.Stuff.ExchangeItemsTable;
        switch (scene)
        {
            case "store": ui.Forward<StorePage>(); break;
            case "storegold": ui.Forward<StorePage>(StoreType.GoldStore); break;
            case "storechip": ui.Forward<StorePage>(StoreType.ChipStore); break;
            case "exchange":
                ui.Forward<StorePage>();
                ui.Forward(nameof(ExchangeConfirmPage), goods[5]);
                break;
            case "bindfb":
                ui.Forward<StorePage>();
                ui.Forward(nameof(PreExchangePage));
                break;
            case "contact":
            case "contacterr":
                ui.Forward<StorePage>();
                var form = (PreExchangeInfoPage)ui.Forward(nameof(PreExchangeInfoPage));
                if (scene == "contacterr") WrongForm(form);
                break;
            case "exchangedone":
                ui.Forward<StorePage>();
                ui.Forward(nameof(ExchangeSucessPage), goods[6]);
                break;
            case "virtualdone":
                ui.Forward<StorePage>();
                ui.Forward(nameof(VirtualExchangeSucessPage), goods[2]);
                break;
            case "chiptrade":
            case "chiplocked":
                ui.Forward<StorePage>(StoreType.ChipStore);
                var trade = (ChipToTicketPage)ui.Forward(nameof(ChipToTicketPage));
                // Both trade scenes make the same three clicks; only `ExDays`, 2 or 9 from
                // `Player`, sets them apart.
                for (int i = 0; i < 3; i++) trade.onAddClick();
                break;
            case "lobbytip":
            case "lobbyguide":
                // Set before the lobby opens, so that the page finds the announcement already
                // marked as shown.
                MainPage.hasShowAnnounce = true;
                ui.Forward<MainPage>();
                new GameObject("TipScript").AddComponent<Script>().StartCoroutine(MoreTickets());
                break;
        }
    }

    private static void Player(string scene)
    {
        Single<ServerTime>.Instance.ProtocolInit(Now);
        var game = StuffObject<GameInfo>.Stuff;
        game.roleData = new RoleData
        {
            _id = "r1", name = "Ada Lovelace", union = 3, icon = "5", time = Now - 20 * 86_400_000L, WRA = 20260302,
            // At the tutorial's last step the lobby's tip plays the exchange guide.
            step = scene == "lobbyguide" ? StuffObject<StaticData>.Stuff.GuideStepTable.Count : 99,
            ExDays = scene == "chiplocked" ? 2 : 9,
            address = scene == "contacterr" ? null : new ExchangeAdress
            {
                firstName = "Ada", lastName = "Lovelace", phone = "9876543210", email = "ada@example.com", address = "12 Park Street, Kolkata 700016",
            },
        };
        game.itemManager.Init(new List<ItemInfo>
        {
            new() { id = 11001, _id = "a", val = 12500 }, new() { id = 11003, _id = "b", val = 1260 }, new() { id = 11002, _id = "c", val = 8 },
        });
        game.dailyManager.Init(new Dictionary<string, DailyRecordData>());
        StoreTarget.Id = 4;
    }

    /// <summary>
    /// Leaves the last name and address empty, shortens the phone number to five digits and drops
    /// the email's domain ending, then submits. The click comes last because it acts on the filled
    /// fields.
    /// </summary>
    private static void WrongForm(PreExchangeInfoPage form)
    {
        form.firstName.text = "Ada";
        form.lastName.text = "";
        form.phoneNumber.text = "98765";
        form.email.text = "ada@example";
        form.primaryAddress.text = "";
        form.onUpdateClick();
    }

    /// <summary>Half a second in the lobby, then 300 more tickets: the tip slides in towards the target.</summary>
    private static IEnumerator MoreTickets()
    {
        yield return new WaitForSeconds(0.5f);
        var items = StuffObject<GameInfo>.Stuff.itemManager;
        // Passes the full list again, with only item 11003 changed, from 1260 to 1560. The amounts
        // repeat those in `Player`, so change both together.
        items.Init(new List<ItemInfo>
        {
            new() { id = 11001, _id = "a", val = 12500 }, new() { id = 11003, _id = "b", val = 1560 }, new() { id = 11002, _id = "c", val = 8 },
        });
        // Needs the lobby page to be open still; a null result would throw here.
        StuffObject<UIEngine>.Stuff.FindPage<MainPage>()!.refreshViewContetn();
    }

    /// <summary>
    /// Empty because it only hosts the coroutine, which a static class can't start itself.
    /// </summary>
    private sealed class Script : MonoBehaviour
    {
    }
}
