namespace Toranza.Engine.Tests.Platform;

public sealed class PrecompilerTests
{
    // Generic code whose constraints no single class meets: the base is abstract, or lacks the constructor that new() asks for.
    // This assembly holds them, so compiling it ahead must pass them by.
    [Fact]
    public void Generic_code_that_no_class_can_fill_is_passed_by() => Precompiler.Compile(typeof(PrecompilerTests).Assembly);

    public abstract class Shape;

    public class Named(string name)
    {
        public string Name => name;
    }

    public sealed class Maker<T>
        where T : Shape, new()
    {
        public T Make() => new();
    }

    public static class Makers
    {
        public static T Make<T>()
            where T : Named, new() => new();
    }
}
