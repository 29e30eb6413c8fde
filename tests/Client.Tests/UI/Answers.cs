namespace Client.Tests.UI;

/// <summary>The outcome of tasks that the stepped frames have completed (never waits).</summary>
internal static class Answers
{
    public static T Of<T>(Task<T> task)
    {
        Assert.True(task.IsCompleted, "the task has not completed");
        return task.GetAwaiter().GetResult();
    }

    public static Exception FailureOf(Task task)
    {
        Assert.True(task.IsFaulted, "the task did not fail (" + task.Status + ")");
        return task.Exception!.InnerException!;
    }
}
