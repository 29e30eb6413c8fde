using Engine.UI;

namespace Client.Battle;

/// <summary>The four colours of a match (1 yellow, 2 blue, 3 red, 4 green) as the pages before a match choose them.</summary>
public static class BattleColors
{
    public static readonly IReadOnlyList<int> Ids = [1, 2, 3, 4];

    public static bool IsColor(int id) => id is >= 1 and <= 4;

    /// <summary>1, 2, 3, 4 turned to begin with <paramref name="first"/> in the same cyclic order (3 gives 3, 4, 1, 2); 1, 2, 3, 4 for no colour.</summary>
    public static List<int> Turned(int first)
    {
        if (!IsColor(first)) return Ids.ToList();
        return Ids.Select(i => (first - 1 + i - 1) % 4 + 1).ToList();
    }

    /// <summary>The colour of the first toggle that is on, in colour order; <paramref name="current"/> when none is.</summary>
    public static int Chosen(IReadOnlyList<Toggle> toggles, int current)
    {
        for (int i = 0; i < toggles.Count; i++)
            if (toggles[i].isOn) return i + 1;
        return current;
    }

    /// <summary>Yellow on, the others off, without their change notices.</summary>
    public static void ResetToYellow(IReadOnlyList<Toggle> toggles)
    {
        for (int i = 0; i < toggles.Count; i++) toggles[i].SetIsOnWithoutNotify(i == 0);
    }
}
