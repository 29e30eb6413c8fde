/*
 * Binds each table name to a typed getter and a cache field. A getter hands its field by reference
 * to Rows, for tables of records, or to Values, for plain values; these return the cached object,
 * or load the text under the given name, build the table and store it in the field.
 * CleanAllTableObject empties the fields when a new bundle arrives, so the next read of each
 * getter builds from the new text. Adding a table therefore takes three matching edits: the field,
 * the getter and the line that clears it.
 */
namespace Client.Data;

// The tables of the holder: one field and one getter each, built on first use.
public partial class StaticData
{
    /// <summary>
    /// Null means "not built yet". The field is written only after the build succeeded, so a failed
    /// build leaves it null and the next read tries again.
    /// </summary>
    private Table<AllianceRow>? _allianceTable;
    /// <summary>
    /// The first read finds null, loads "alliance" (from "StaticData/alliance" while the app's
    /// resources are in use), builds and stores the table; the second read returns the same object
    /// without loading anything.
    /// </summary>
    public Table<AllianceRow> AllianceTable => Rows(ref _allianceTable, "alliance");

    private Table<MailRow>? _mailTable;
    public Table<MailRow> MailTable => Rows(ref _mailTable, "mail");

    private Table<TreasureRow>? _treasureTable;
    public Table<TreasureRow> TreasureTable => Rows(ref _treasureTable, "treasure");

    /// <summary>
    /// The three tables whose names start with "active" are cached apart: reading one neither loads
    /// nor checks the others.
    /// </summary>
    private Table<ActiveRow>? _activeTable;
    public Table<ActiveRow> ActiveTable => Rows(ref _activeTable, "active");

    private Table<ActiveSkinRow>? _activeSkinTable;
    public Table<ActiveSkinRow> ActiveSkinTable => Rows(ref _activeSkinTable, "activeSkin");

    private Table<ActiveIconRow>? _activeIconTable;
    public Table<ActiveIconRow> ActiveIconTable => Rows(ref _activeIconTable, "activeIcon");

    private Table<ShareGiftRow>? _shareGiftTable;
    public Table<ShareGiftRow> ShareGiftTable => Rows(ref _shareGiftTable, "shareGift");

    private Table<InviteGiftRow>? _inviteGiftTable;
    public Table<InviteGiftRow> InviteGiftTable => Rows(ref _inviteGiftTable, "inviteGift");

    /// <summary>
    /// The row type is inferred from the field, so field and getter must name the same one. The
    /// compiler cannot check the table name, and a wrong one shows up only when the getter is first
    /// read.
    /// </summary>
    private Table<WcNumsRow>? _wcNumsTable;
    public Table<WcNumsRow> WcNumsTable => Rows(ref _wcNumsTable, "wcNums");

    private Table<WcRewardRow>? _wcRewardTable;
    public Table<WcRewardRow> WcRewardTable => Rows(ref _wcRewardTable, "wcReward");

    private Table<WcRoundRow>? _wcRoundTable;
    public Table<WcRoundRow> WcRoundTable => Rows(ref _wcRoundTable, "wcRound");

    private Table<WcRateRow>? _wcRateTable;
    public Table<WcRateRow> WcRateTable => Rows(ref _wcRateTable, "wcRate");

    /// <summary>
    /// Goes through Values instead of Rows because each key holds one float and not a record. A
    /// single text that does not parse as a float makes the whole table fail to build, not just its
    /// own key.
    /// </summary>
    private KeyValueTable<float>? _baseTable;
    public KeyValueTable<float> BaseTable => Values(ref _baseTable, "base");

    private Table<AdRewardRow>? _adRewardTable;
    public Table<AdRewardRow> AdRewardTable => Rows(ref _adRewardTable, "adReward");

    /// <summary>
    /// The name is the lookup key exactly as written, capitals included: the bundle's map is
    /// case-sensitive, so "randomAd" would not be found there.
    /// </summary>
    private Table<RandomADRow>? _randomADTable;
    public Table<RandomADRow> RandomADTable => Rows(ref _randomADTable, "randomAD");

    private Table<ITypesRow>? _iTypesTable;
    public Table<ITypesRow> ITypesTable => Rows(ref _iTypesTable, "iTypes");

    private Table<UpgradeRow>? _upgradeTable;
    public Table<UpgradeRow> UpgradeTable => Rows(ref _upgradeTable, "upgrade");

    private Table<LevelRow>? _levelTable;
    public Table<LevelRow> LevelTable => Rows(ref _levelTable, "level");

    private Table<InstallRow>? _installTable;
    public Table<InstallRow> InstallTable => Rows(ref _installTable, "install");

    private Table<BroadcastRow>? _broadcastTable;
    public Table<BroadcastRow> BroadcastTable => Rows(ref _broadcastTable, "broadcast");

    /// <summary>
    /// The values stay as text, so nothing can fail to convert while the table is built; a caller
    /// that needs a number must parse it and handle bad input itself.
    /// </summary>
    private KeyValueTable<string>? _adTimingTable;
    public KeyValueTable<string> AdTimingTable => Values(ref _adTimingTable, "adTiming");

    private Table<RecordRow>? _recordTable;
    public Table<RecordRow> RecordTable => Rows(ref _recordTable, "record");

    private Table<ExchangeItemsRow>? _exchangeItemsTable;
    public Table<ExchangeItemsRow> ExchangeItemsTable => Rows(ref _exchangeItemsTable, "exchangeItems");

    private Table<ShopSimpleRow>? _shopSimpleTable;
    public Table<ShopSimpleRow> ShopSimpleTable => Rows(ref _shopSimpleTable, "shopSimple");

    private Table<ShopSpecialRow>? _shopSpecialTable;
    public Table<ShopSpecialRow> ShopSpecialTable => Rows(ref _shopSpecialTable, "shopSpecial");

    private Table<ShopBasicsRow>? _shopBasicsTable;
    public Table<ShopBasicsRow> ShopBasicsTable => Rows(ref _shopBasicsTable, "shopBasics");

    /// <summary>
    /// The three "shopRandom" tables load one by one. If a bundle lacks one of them, only that
    /// getter throws, and not before it is read.
    /// </summary>
    private Table<ShopRandomTypeRow>? _shopRandomTypeTable;
    public Table<ShopRandomTypeRow> ShopRandomTypeTable => Rows(ref _shopRandomTypeTable, "shopRandomType");

    private Table<ShopRandomItemsRow>? _shopRandomItemsTable;
    public Table<ShopRandomItemsRow> ShopRandomItemsTable => Rows(ref _shopRandomItemsTable, "shopRandomItems");

    private Table<ShopRandomRefreshRow>? _shopRandomRefreshTable;
    public Table<ShopRandomRefreshRow> ShopRandomRefreshTable => Rows(ref _shopRandomRefreshTable, "shopRandomRefresh");

    private Table<VoteRow>? _voteTable;
    public Table<VoteRow> VoteTable => Rows(ref _voteTable, "vote");

    private Table<VoteItemRow>? _voteItemTable;
    public Table<VoteItemRow> VoteItemTable => Rows(ref _voteItemTable, "voteItem");

    private Table<PaytypeRow>? _paytypeTable;
    public Table<PaytypeRow> PaytypeTable => Rows(ref _paytypeTable, "paytype");

    private Table<PaycodeRow>? _paycodeTable;
    public Table<PaycodeRow> PaycodeTable => Rows(ref _paycodeTable, "paycode");

    private Table<PaymentRow>? _paymentTable;
    public Table<PaymentRow> PaymentTable => Rows(ref _paymentTable, "payment");

    private Table<PaywealRow>? _paywealTable;
    public Table<PaywealRow> PaywealTable => Rows(ref _paywealTable, "payweal");

    private Table<WeekRankRewardRow>? _weekRankRewardTable;
    public Table<WeekRankRewardRow> WeekRankRewardTable => Rows(ref _weekRankRewardTable, "weekRankReward");

    /// <summary>
    /// Building removes the table's text from the bundle's map, so from then on this field holds
    /// the only copy that the holder can serve.
    /// </summary>
    private Table<ItemRow>? _itemTable;
    public Table<ItemRow> ItemTable => Rows(ref _itemTable, "item");

    private Table<ItemQualityRow>? _itemQualityTable;
    public Table<ItemQualityRow> ItemQualityTable => Rows(ref _itemQualityTable, "itemQuality");

    private Table<TicketRow>? _ticketTable;
    public Table<TicketRow> TicketTable => Rows(ref _ticketTable, "ticket");

    private Table<ItemPacksRow>? _itemPacksTable;
    public Table<ItemPacksRow> ItemPacksTable => Rows(ref _itemPacksTable, "itemPacks");

    /// <summary>
    /// The texts are a table of their own, so code that needs both the packs and their texts causes
    /// two loads on first use.
    /// </summary>
    private Table<ItemPacksTextRow>? _itemPacksTextTable;
    public Table<ItemPacksTextRow> ItemPacksTextTable => Rows(ref _itemPacksTextTable, "itemPacksText");

    private Table<ItemGroupRow>? _itemGroupTable;
    public Table<ItemGroupRow> ItemGroupTable => Rows(ref _itemGroupTable, "itemGroup");

    private Table<ItemGroupTextRow>? _itemGroupTextTable;
    public Table<ItemGroupTextRow> ItemGroupTextTable => Rows(ref _itemGroupTextTable, "itemGroupText");

    private Table<BalloonsEventRow>? _balloonsEventTable;
    public Table<BalloonsEventRow> BalloonsEventTable => Rows(ref _balloonsEventTable, "balloonsEvent");

    private Table<AutoNameFirstRow>? _autoNameFirstTable;
    public Table<AutoNameFirstRow> AutoNameFirstTable => Rows(ref _autoNameFirstTable, "autoNameFirst");

    private Table<AutoNameLastRow>? _autoNameLastTable;
    public Table<AutoNameLastRow> AutoNameLastTable => Rows(ref _autoNameLastTable, "autoNameLast");

    /// <summary>
    /// Values are read as integers: "10" becomes 10, while "1.5" raises a format error that names
    /// the table and the key.
    /// </summary>
    private KeyValueTable<int>? _lotteryTable;
    public KeyValueTable<int> LotteryTable => Values(ref _lotteryTable, "lottery");

    private Table<LotteryAwardRow>? _lotteryAwardTable;
    public Table<LotteryAwardRow> LotteryAwardTable => Rows(ref _lotteryAwardTable, "lotteryAward");

    private Table<GuideStepRow>? _guideStepTable;
    public Table<GuideStepRow> GuideStepTable => Rows(ref _guideStepTable, "guideStep");

    private Table<CarnivalStepRow>? _carnivalStepTable;
    public Table<CarnivalStepRow> CarnivalStepTable => Rows(ref _carnivalStepTable, "carnivalStep");

    private Table<CarnivalTaskRow>? _carnivalTaskTable;
    public Table<CarnivalTaskRow> CarnivalTaskTable => Rows(ref _carnivalTaskTable, "carnivalTask");

    private Table<BattleTypesRow>? _battleTypesTable;
    public Table<BattleTypesRow> BattleTypesTable => Rows(ref _battleTypesTable, "battleTypes");

    private Table<BattleColorRow>? _battleColorTable;
    public Table<BattleColorRow> BattleColorTable => Rows(ref _battleColorTable, "battleColor");

    private Table<BattleSafeRow>? _battleSafeTable;
    public Table<BattleSafeRow> BattleSafeTable => Rows(ref _battleSafeTable, "battleSafe");

    private Table<BattleChatRow>? _battleChatTable;
    public Table<BattleChatRow> BattleChatTable => Rows(ref _battleChatTable, "battleChat");

    /// <summary>
    /// This name and "KeyWord" below start with a capital, unlike the other table names. The lookup
    /// uses the name as it stands, so changing the case would break it.
    /// </summary>
    private Table<MsgListRow>? _MsgListTable;
    public Table<MsgListRow> MsgListTable => Rows(ref _MsgListTable, "MsgList");

    private Table<KeyWordRow>? _KeyWordTable;
    public Table<KeyWordRow> KeyWordTable => Rows(ref _KeyWordTable, "KeyWord");

    private Table<HeadPortraitRow>? _headPortraitTable;
    public Table<HeadPortraitRow> HeadPortraitTable => Rows(ref _headPortraitTable, "headPortrait");

    /// <summary>
    /// String values, kept as they are read. Indexing with an int looks up its decimal text, so
    /// MetaTable[3] and MetaTable["3"] give the same entry.
    /// </summary>
    private KeyValueTable<string>? _metaTable;
    public KeyValueTable<string> MetaTable => Values(ref _metaTable, "meta");

    /// <summary>
    /// Forgets every built table so that none keeps serving text from the previous source. It must
    /// go together with refilling the bundle's map: in bundle mode the texts of built tables are
    /// already gone from that map, and clearing the fields alone would make their getters throw.
    /// Code that still holds a table object keeps the old data and has to read the getter again.
    /// </summary>
    private void CleanAllTableObject()
    {
        // The order of these lines does not matter, since nothing is loaded here; each table is
        // rebuilt only when its getter is next read.
        _allianceTable = null;
        _mailTable = null;
        _treasureTable = null;
        _activeTable = null;
        _activeSkinTable = null;
        _activeIconTable = null;
        _shareGiftTable = null;
        _inviteGiftTable = null;
        _wcNumsTable = null;
        _wcRewardTable = null;
        _wcRoundTable = null;
        _wcRateTable = null;
        _baseTable = null;
        _adRewardTable = null;
        _randomADTable = null;
        _iTypesTable = null;
        _upgradeTable = null;
        _levelTable = null;
        _installTable = null;
        _broadcastTable = null;
        _adTimingTable = null;
        _recordTable = null;
        _exchangeItemsTable = null;
        _shopSimpleTable = null;
        _shopSpecialTable = null;
        _shopBasicsTable = null;
        _shopRandomTypeTable = null;
        _shopRandomItemsTable = null;
        _shopRandomRefreshTable = null;
        _voteTable = null;
        _voteItemTable = null;
        _paytypeTable = null;
        _paycodeTable = null;
        _paymentTable = null;
        _paywealTable = null;
        _weekRankRewardTable = null;
        _itemTable = null;
        _itemQualityTable = null;
        _ticketTable = null;
        _itemPacksTable = null;
        _itemPacksTextTable = null;
        _itemGroupTable = null;
        _itemGroupTextTable = null;
        _balloonsEventTable = null;
        _autoNameFirstTable = null;
        _autoNameLastTable = null;
        _lotteryTable = null;
        _lotteryAwardTable = null;
        _guideStepTable = null;
        _carnivalStepTable = null;
        _carnivalTaskTable = null;
        _battleTypesTable = null;
        _battleColorTable = null;
        _battleSafeTable = null;
        _battleChatTable = null;
        _MsgListTable = null;
        _KeyWordTable = null;
        _headPortraitTable = null;
        // Each field above needs its line in this list. A table left out would go on returning its
        // old rows after a bundle is handed over, with no error to show it.
        _metaTable = null;
    }
}
