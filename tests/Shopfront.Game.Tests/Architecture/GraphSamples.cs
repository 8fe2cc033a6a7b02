// Small namespaces whose only link to Target is one kind of reference each, for the namespace reader's own test.
namespace Shopfront.Game.Tests.Architecture.Samples.Target
{
    public class Base;

    public sealed class Made;

    public sealed class Item;

    public sealed class Handle;

    public static class Counts
    {
        public static int Value;
    }

    [AttributeUsage(AttributeTargets.All)]
    public sealed class MarkAttribute : Attribute;
}

namespace Shopfront.Game.Tests.Architecture.Samples.ByBase
{
    public sealed class Derived : Target.Base;
}

namespace Shopfront.Game.Tests.Architecture.Samples.ByBody
{
    public static class Maker
    {
        public static object Make() => new Target.Made();
    }
}

namespace Shopfront.Game.Tests.Architecture.Samples.ByLambda
{
    public static class Deferred
    {
        public static Func<object> Later() => () => new Target.Made();
    }
}

namespace Shopfront.Game.Tests.Architecture.Samples.ByGenericField
{
    public sealed class Holder
    {
        public List<Target.Item> Items = new();
    }
}

namespace Shopfront.Game.Tests.Architecture.Samples.ByStaticField
{
    public static class Reader
    {
        public static int Read() => Target.Counts.Value;
    }
}

namespace Shopfront.Game.Tests.Architecture.Samples.ByAttribute
{
    [Target.Mark]
    public sealed class Marked;
}

namespace Shopfront.Game.Tests.Architecture.Samples.ByAttributeArgument
{
    [AttributeUsage(AttributeTargets.All)]
    public sealed class NamesAttribute(Type named) : Attribute
    {
        public Type Named { get; } = named;
    }

    [Names(typeof(Target.Item))]
    public sealed class Named;
}

namespace Shopfront.Game.Tests.Architecture.Samples.ByNestedSignature
{
    public sealed class Outer
    {
        public sealed class Inner
        {
            public static void Take(Target.Handle handle) => GC.KeepAlive(handle);
        }
    }
}

namespace Shopfront.Game.Tests.Architecture.Samples.Untouched
{
    public static class Alone
    {
        public static object Make() => new object();
    }
}
