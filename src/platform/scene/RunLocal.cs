using System.Runtime.CompilerServices;

namespace Skarrow.Platform;

/// <summary>What a mutable static would be, but kept by the running app, so that every run starts clean.</summary>
public sealed class RunLocal<T>(T initial = default!)
{
    public ref T Value
    {
        get
        {
            var locals = App.Current.Locals;
            if (!locals.TryGetValue(this, out var box)) locals[this] = box = new StrongBox<T>(initial);
            return ref ((StrongBox<T>)box).Value!;
        }
    }
}
