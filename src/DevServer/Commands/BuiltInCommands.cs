/*
 * Fills the platform and game registries with one instance of each listed handler. Register
 * returns its registry, which lets the calls chain. CommandDispatcher later looks a request's path
 * up in the registry of the addressed server, so a command put in the wrong chain is not found at
 * its address.
 */
using DevServer.Battle;
using DevServer.Game;
using DevServer.Platform;

namespace DevServer.Commands;

/// <summary>The commands the servers answer. A new command is a handler class and one line here.</summary>
internal static class BuiltInCommands
{
    /// <summary>
    /// The instances are shared by all requests, so a handler must keep what belongs to one request
    /// in its CommandContext. Ids must differ within a registry: registering a second handler with
    /// the same Id replaces the first and drops its path.
    /// </summary>
    public static void Register(CommandRegistry platform, CommandRegistry game)
    {
        // Contexts for this registry carry a Branch but no Session or Player, so a handler that
        // needs a role does not belong here.
        platform
            .Register(new LoggerCommand())
            .Register(new PlatformLoginCommand())
            .Register(new ServerListCommand())
            .Register(new GameConfigCommand())
            .Register(new BindListCommand())
            .Register(new BindSubmitCommand())
            .Register(new BindRemoveCommand());

        // For these handlers the dispatcher checks RequiresSession and RequiresRole before Handle
        // runs, so a GameCommand that keeps the defaults finds ctx.Player set.
        game
            .Register(new GameLoginCommand())
            .Register(new RoleCreateCommand())
            .Register(new RoleSelectCommand())
            .Register(new ItemDataCommand())
            .Register(new DailyDataCommand())
            .Register(new ActiveDataCommand())
            .Register(new BindRewardCommand())
            .Register(new NormalAdCommand())
            .Register(new GladTimeCommand())
            .Register(new ReduceTimeCommand())
            .Register(new InviteFriendCommand())
            .Register(new InviteGiftCommand())
            .Register(new RankRewardSubmitCommand())
            .Register(new RankRewardRankCommand())
            .Register(new RoleRenameCommand())
            .Register(new SortDataCommand())
            .Register(new CarnivalSubmitCommand())
            .Register(new CarnivalRewardCommand())
            .Register(new VoteSubmitCommand())
            .Register(new MailListCommand())
            .Register(new MailReadCommand())
            .Register(new MailRemoveCommand())
            .Register(new MailTakeCommand())
            .Register(new ActivityMailTakeCommand())
            .Register(new BattleResultCommand())
            .Register(new LocalWinCommand())
            .Register(new RoleSimpleCommand())
            .Register(new ExchangeAddressCommand())
            .Register(new ExchangeBuyCommand())
            .Register(new ExchangeRupeeCommand())
            .Register(new RoleStepCommand())
            .Register(new LotterySubmitCommand())
            .Register(new LotteryShareCommand())
            .Register(new WorldCruiseSubmitCommand())
            .Register(new WorldCruiseShareCommand())
            .Register(new TreasureDataCommand())
            .Register(new TreasureSubmitCommand())
            .Register(new TreasureCancelCommand())
            .Register(new TreasureRecordCommand())
            .Register(new TreasureWinningCommand());
    }
}
