/*
 * Builds each clip by giving SoundLibrary.Clip a name, a length in seconds and the matching
 * class's Render method, which writes the samples into a float buffer. Scene code such as
 * StirringParts takes single clips from here, and All lists the same ones together.
 */
using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>The kitchen's own clips: each ingredient's pour, the mixer and the spoon, a topping landing and the sip through the straw.</summary>
public static class KitchenSounds
{
    public static AudioClip Milk { get; } = SoundLibrary.Clip("milkPour", MilkPour.Seconds, MilkPour.Render);
    public static AudioClip Flour { get; } = SoundLibrary.Clip("flourPour", FlourPour.Seconds, FlourPour.Render);
    public static AudioClip Sugar { get; } = SoundLibrary.Clip("sugarShake", SugarShake.Seconds, SugarShake.Render);
    public static AudioClip Butter { get; } = SoundLibrary.Clip("butterPlop", ButterPlop.Seconds, ButterPlop.Render);
    public static AudioClip Mixer { get; } = SoundLibrary.Clip("mixerWhirr", MixerWhirr.Seconds, MixerWhirr.Render);
    public static AudioClip Spoon { get; } = SoundLibrary.Clip("spoonStir", SpoonStir.Seconds, SpoonStir.Render);
    public static AudioClip Topping { get; } = SoundLibrary.Clip("toppingDrop", ToppingDrop.Seconds, ToppingDrop.Render);
    public static AudioClip Sip { get; } = SoundLibrary.Clip("drinkSip", DrinkSip.Seconds, DrinkSip.Render);

    /// <summary>
    /// Static initialisers run from top to bottom, so this list has to stay below the clips; above
    /// them it would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<AudioClip> All { get; } = [Milk, Flour, Sugar, Butter, Mixer, Spoon, Topping, Sip];
}
