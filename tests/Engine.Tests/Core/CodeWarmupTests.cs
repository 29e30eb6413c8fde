using System.Reflection;

namespace Engine.Tests.Core;

public class CodeWarmupTests
{
    private static class Sample
    {
        public static async Task<int> ValueAsync(Task<int> gate) => await gate + 1;
        public static async Task PlainAsync(Task gate) => await gate;
        public static async void FireAndForget(Task gate) => await gate;
        public static int NotAsync(int x) => x + 1;
    }

    private sealed class Pool<T> where T : class
    {
        public T? Item { get; set; }
        public T? Take() => Item;
        public async Task<T?> TakeAsync(Task gate)
        {
            await gate;
            return Item;
        }
    }

    private sealed class Values<T> where T : struct
    {
        public T Get() => default;
    }

    // The runtime's async code is found by its private names: a runtime that renames them would leave every first
    // call of an async method to the JIT again, silently.
    [Theory]
    [InlineData(nameof(Sample.ValueAsync))]
    [InlineData(nameof(Sample.PlainAsync))]
    [InlineData(nameof(Sample.FireAndForget))]
    public void The_runtime_code_of_each_kind_of_async_method_is_found_and_compiled(string name)
    {
        var method = typeof(Sample).GetMethod(name, BindingFlags.Public | BindingFlags.Static)!;
        // The box's own methods and at least the start and one await step made for this state machine.
        Assert.InRange(AsyncCodeWarmup.Prepare(method), 6, 100);
    }

    [Fact]
    public void A_method_that_is_not_async_needs_nothing_more_and_the_class_warm_up_adds_the_async_code_when_asked()
    {
        Assert.Equal(0, AsyncCodeWarmup.Prepare(typeof(Sample).GetMethod(nameof(Sample.NotAsync))!));
        int plain = CodeWarmup.Prepare(new[] { typeof(Sample) });
        Assert.True(CodeWarmup.Prepare(new[] { typeof(Sample) }, asyncCode: true) >= plain + 3 * 6);
    }

    [Fact]
    public void A_generic_class_is_compiled_in_its_shared_form_and_one_over_value_types_is_left()
    {
        // The constructor, both methods, the async method's machine, and its runtime code made over the class.
        Assert.True(CodeWarmup.Prepare(new[] { typeof(Pool<>) }, asyncCode: true) >= 4 + 6);
        Assert.Equal(0, CodeWarmup.Prepare(new[] { typeof(Values<>) }));
    }
}
