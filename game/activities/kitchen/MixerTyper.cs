namespace Calmly.Activities.Kitchen;

/// <summary>The stirring tool: a mixer (drives the bowl's animation too), a spoon (drops its rectangle drag when done), or neither.</summary>
public enum MixerTyper
{
    Mixer = 0,
    Spoon = 1,
    none = 2,
}
