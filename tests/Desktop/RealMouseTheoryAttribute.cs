namespace Calmly.Tests.Desktop;

/// <summary>A table of real-mouse cases, skipped as <see cref="RealMouseFactAttribute"/> is.</summary>
public sealed class RealMouseTheoryAttribute : TheoryAttribute
{
    public RealMouseTheoryAttribute() => Skip = RealMouseFactAttribute.SkipReason();
}
