namespace Client.Core.Util;

public static class ArraryUtil
{
    /// <summary>
    /// A new list with the input's elements drawn in pseudo-random order. The draw never takes the working
    /// list's last position, so the input's last element always stays last.
    /// </summary>
    public static List<T> GetRandomList<T>(List<T> inputList)
    {
        var working = new List<T>(inputList);
        var result = new List<T>(working.Count);
        var random = new Random(DateTime.Now.Millisecond);
        while (working.Count > 0)
        {
            int pos = random.Next(0, Math.Max(0, working.Count - 1));
            var item = working[pos];
            working.Remove(item);
            result.Add(item);
        }
        return result;
    }
}
