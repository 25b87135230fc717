namespace Calmly.Sounds;

/// <summary>Seeded noise of any <see cref="NoiseColour"/>, so that a clip sounds the same every time it is made.</summary>
public struct Noise(uint seed)
{
    uint state = seed == 0 ? 0x9E3779B9u : seed;
    float p0, p1, p2, p3, p4, p5, p6, brown;

    /// <summary>Even noise in -1..1.</summary>
    public float White()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2f - 1f;
    }

    /// <summary>Pink noise, about -1..1 (a sum of leaky integrators at spread-out rates).</summary>
    public float Pink()
    {
        float w = White();
        p0 = 0.99886f * p0 + w * 0.0555179f;
        p1 = 0.99332f * p1 + w * 0.0750759f;
        p2 = 0.96900f * p2 + w * 0.1538520f;
        p3 = 0.86650f * p3 + w * 0.3104856f;
        p4 = 0.55000f * p4 + w * 0.5329522f;
        p5 = -0.7616f * p5 - w * 0.0168980f;
        float pink = p0 + p1 + p2 + p3 + p4 + p5 + p6 + w * 0.5362f;
        p6 = w * 0.115926f;
        return pink * 0.2f;
    }

    /// <summary>Brown noise, about -1..1 (white noise summed up, leaking back towards 0).</summary>
    public float Brown()
    {
        brown = (brown + 0.02f * White()) / 1.02f;
        return brown * 3.5f;
    }

    public float Next(NoiseColour colour) => colour switch
    {
        NoiseColour.White => White(),
        NoiseColour.Pink => Pink(),
        _ => Brown(),
    };

    public void Render(Span<float> into, NoiseColour colour)
    {
        for (int i = 0; i < into.Length; i++) into[i] = Next(colour);
    }
}
