namespace Client.Data;

/// <summary>One table of the holder: its getter on <see cref="StaticData"/>, its text's name and its class.</summary>
public sealed record StaticTableInfo(string Getter, string Name, Type TableType)
{
    /// <summary>The row record type of a row table, or the value type of a key-value table.</summary>
    public Type ElementType => TableType.GetGenericArguments()[0];

    public bool IsRowTable => TableType.GetGenericTypeDefinition() == typeof(Table<>);
}

/// <summary>Every table that <see cref="StaticData"/> offers, in the holder's order.</summary>
public static class StaticDataCatalog
{
    public static IReadOnlyList<StaticTableInfo> Tables { get; } = new StaticTableInfo[]
    {
        new("AllianceTable", "alliance", typeof(Table<AllianceRow>)),
        new("MailTable", "mail", typeof(Table<MailRow>)),
        new("TreasureTable", "treasure", typeof(Table<TreasureRow>)),
        new("ActiveTable", "active", typeof(Table<ActiveRow>)),
        new("ActiveSkinTable", "activeSkin", typeof(Table<ActiveSkinRow>)),
        new("ActiveIconTable", "activeIcon", typeof(Table<ActiveIconRow>)),
        new("ShareGiftTable", "shareGift", typeof(Table<ShareGiftRow>)),
        new("InviteGiftTable", "inviteGift", typeof(Table<InviteGiftRow>)),
        new("WcNumsTable", "wcNums", typeof(Table<WcNumsRow>)),
        new("WcRewardTable", "wcReward", typeof(Table<WcRewardRow>)),
        new("WcRoundTable", "wcRound", typeof(Table<WcRoundRow>)),
        new("WcRateTable", "wcRate", typeof(Table<WcRateRow>)),
        new("BaseTable", "base", typeof(KeyValueTable<float>)),
        new("AdRewardTable", "adReward", typeof(Table<AdRewardRow>)),
        new("RandomADTable", "randomAD", typeof(Table<RandomADRow>)),
        new("ITypesTable", "iTypes", typeof(Table<ITypesRow>)),
        new("UpgradeTable", "upgrade", typeof(Table<UpgradeRow>)),
        new("LevelTable", "level", typeof(Table<LevelRow>)),
        new("InstallTable", "install", typeof(Table<InstallRow>)),
        new("BroadcastTable", "broadcast", typeof(Table<BroadcastRow>)),
        new("AdTimingTable", "adTiming", typeof(KeyValueTable<string>)),
        new("RecordTable", "record", typeof(Table<RecordRow>)),
        new("ExchangeItemsTable", "exchangeItems", typeof(Table<ExchangeItemsRow>)),
        new("ShopSimpleTable", "shopSimple", typeof(Table<ShopSimpleRow>)),
        new("ShopSpecialTable", "shopSpecial", typeof(Table<ShopSpecialRow>)),
        new("ShopBasicsTable", "shopBasics", typeof(Table<ShopBasicsRow>)),
        new("ShopRandomTypeTable", "shopRandomType", typeof(Table<ShopRandomTypeRow>)),
        new("ShopRandomItemsTable", "shopRandomItems", typeof(Table<ShopRandomItemsRow>)),
        new("ShopRandomRefreshTable", "shopRandomRefresh", typeof(Table<ShopRandomRefreshRow>)),
        new("VoteTable", "vote", typeof(Table<VoteRow>)),
        new("VoteItemTable", "voteItem", typeof(Table<VoteItemRow>)),
        new("PaytypeTable", "paytype", typeof(Table<PaytypeRow>)),
        new("PaycodeTable", "paycode", typeof(Table<PaycodeRow>)),
        new("PaymentTable", "payment", typeof(Table<PaymentRow>)),
        new("PaywealTable", "payweal", typeof(Table<PaywealRow>)),
        new("WeekRankRewardTable", "weekRankReward", typeof(Table<WeekRankRewardRow>)),
        new("ItemTable", "item", typeof(Table<ItemRow>)),
        new("ItemQualityTable", "itemQuality", typeof(Table<ItemQualityRow>)),
        new("TicketTable", "ticket", typeof(Table<TicketRow>)),
        new("ItemPacksTable", "itemPacks", typeof(Table<ItemPacksRow>)),
        new("ItemPacksTextTable", "itemPacksText", typeof(Table<ItemPacksTextRow>)),
        new("ItemGroupTable", "itemGroup", typeof(Table<ItemGroupRow>)),
        new("ItemGroupTextTable", "itemGroupText", typeof(Table<ItemGroupTextRow>)),
        new("BalloonsEventTable", "balloonsEvent", typeof(Table<BalloonsEventRow>)),
        new("AutoNameFirstTable", "autoNameFirst", typeof(Table<AutoNameFirstRow>)),
        new("AutoNameLastTable", "autoNameLast", typeof(Table<AutoNameLastRow>)),
        new("LotteryTable", "lottery", typeof(KeyValueTable<int>)),
        new("LotteryAwardTable", "lotteryAward", typeof(Table<LotteryAwardRow>)),
        new("GuideStepTable", "guideStep", typeof(Table<GuideStepRow>)),
        new("CarnivalStepTable", "carnivalStep", typeof(Table<CarnivalStepRow>)),
        new("CarnivalTaskTable", "carnivalTask", typeof(Table<CarnivalTaskRow>)),
        new("BattleTypesTable", "battleTypes", typeof(Table<BattleTypesRow>)),
        new("BattleColorTable", "battleColor", typeof(Table<BattleColorRow>)),
        new("BattleSafeTable", "battleSafe", typeof(Table<BattleSafeRow>)),
        new("BattleChatTable", "battleChat", typeof(Table<BattleChatRow>)),
        new("MsgListTable", "MsgList", typeof(Table<MsgListRow>)),
        new("KeyWordTable", "KeyWord", typeof(Table<KeyWordRow>)),
        new("HeadPortraitTable", "headPortrait", typeof(Table<HeadPortraitRow>)),
        new("MetaTable", "meta", typeof(KeyValueTable<string>)),
    };

    /// <summary>Builds the table of <paramref name="info"/> from a text, as the holder's getter does.</summary>
    public static object Build(StaticTableInfo info, string text)
    {
        try
        {
            return Activator.CreateInstance(info.TableType, info.Name, text)!;
        }
        catch (System.Reflection.TargetInvocationException e) when (e.InnerException is not null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e.InnerException);
            throw;
        }
    }
}
