using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>
/// The one voice every coin clinks through when it lands: a little apart in time and pitch, so that a shower of
/// coins sounds like many small clinks rather than one loud rattle.
/// </summary>
public sealed class ClinkVoice : Component
{
    public AudioClip? Clip;
    public float MinimumGap = 0.045f;
    double lastAt = double.NegativeInfinity;

    /// <summary>Plays a clink at a loudness from 0 to 1, unless one has just played.</summary>
    public void Clink(float loudness)
    {
        if (Time.Elapsed - lastAt < MinimumGap) return;
        var source = Required(GetComponent<AudioSource>());
        lastAt = Time.Elapsed;
        source.Pitch = Random.Range(0.9f, 1.15f);
        source.PlayOneShot(Required(Clip), Math.Clamp(loudness, 0.15f, 1f));
    }
}
