using Xunit.v3;

namespace Starvane.Tests;

/// <summary>
/// Marks a test that holds a frame to a figure, such as allocating nothing, which a path taken for the first time in the
/// process can break: a native function is looked up on its first call, and how a frame is drawn follows the core count.
/// Run with the others, such a test can pass only because another one took that path first, so CI runs each one again in
/// a process of its own, under one processor and under several.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class FirstUseAttribute : Attribute, ITraitAttribute
{
    public const string Trait = "FirstUse";

    public IReadOnlyCollection<KeyValuePair<string, string>> GetTraits() => [new(Trait, "true")];
}
