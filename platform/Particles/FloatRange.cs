namespace Calmly.Platform;

/// <summary>A range a value is drawn from uniformly, both ends included; a single number is a range of one value.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick(GameRandom random) => random.Range(Min, Max);
}
