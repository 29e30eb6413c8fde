using DevServer.Commands;
using DevServer.Resources;
using DevServer.Util;

namespace DevServer.Game;

/// <summary>
/// A player's regenerating power item (the lucky wheel's spins), counted the way the client counts it: no instance
/// means a full allowance; a daily item is full again on a later server day; else one unit comes back per step
/// from <c>ums</c>, up to the level's cap, where regenerating stops (<c>ums</c> 0).
/// </summary>
internal readonly record struct PowerItem(PowerRule Rule, int Cap, int Count, long Ums)
{
    public static PowerItem Of(ChangeSet changes, PowerRules rules, int itemId, long now)
    {
        var rule = rules.Rule(itemId) ?? throw new CommandError(ErrorCodes.ServerError, "item " + itemId + " is not a power item");
        int cap = rules.Cap(rule, changes.Player.role.lv);
        var item = changes.Item(itemId);
        if (item is null) return new PowerItem(rule, cap, cap, 0);
        if (item.ums == 0) return new PowerItem(rule, cap, item.val, 0);
        if (rule.Daily && DayIndex.Of(item.ums) < DayIndex.Of(now)) return new PowerItem(rule, cap, cap, 0);
        if (rule.StepMs <= 0 || now < item.ums + rule.StepMs) return new PowerItem(rule, cap, item.val, item.ums);
        long steps = (now - item.ums) / rule.StepMs;
        long n = item.val + steps;
        if (n > cap) return new PowerItem(rule, cap, cap, 0);
        return new PowerItem(rule, cap, (int)n, n < cap ? item.ums + steps * rule.StepMs : item.ums);
    }

    /// <summary>Spends one unit; the first unit under the cap starts the regeneration now. Refused when none is left.</summary>
    public void Spend(ChangeSet changes, long now)
    {
        if (Count <= 0) throw new CommandError(ErrorCodes.NotEnough, "no " + Rule.Item + " left");
        int left = Count - 1;
        changes.SetPower(Rule.Item, left, left < Cap && Ums == 0 ? now : Ums);
    }

    /// <summary>Adds units; at or above the cap nothing regenerates.</summary>
    public void Grant(ChangeSet changes, int amount, long now)
    {
        int count = checked(Count + amount);
        changes.SetPower(Rule.Item, count, count >= Cap ? 0 : Ums == 0 ? now : Ums);
    }
}
