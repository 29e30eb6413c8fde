namespace Client.Tests.Bridge;

/// <summary>The result of a task that must have completed by now (frames already stepped); never blocks.</summary>
internal static class TaskResult
{
    public static T Of<T>(Task<T> task)
    {
        if (task.IsFaulted) throw task.Exception!.InnerException!;
        Assert.True(task.IsCompletedSuccessfully, "the task has not completed");
        return task.Result;
    }
}
