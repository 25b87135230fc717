using System.Numerics;
using Calmly.Platform;
using static Calmly.Activities.Kitchen.MixingBowl.KitchenParts;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>
/// The stirring tools, waiting off to the right on the rail: the hand mixer (its beaters whisk the batter and turn the
/// swirl on it) and then the wooden spoon, which folds the batter smooth and asks the flow for the cake.
/// </summary>
static class StirringParts
{
    /// <summary>Where the mixer's middle may go: its beaters stay in the bowl.</summary>
    public static readonly Vector2 MixerX = new(-1.9f, 1.9f), MixerY = new(-0.2f, 1.7f);

    /// <summary>The spoon stirs strictly inside the box it is held to.</summary>
    public static readonly Vector2 SpoonX = new(-1.5f, 1.5f), SpoonY = new(0f, 1.5f);

    public static Vector3 MixerHome => OnRail(MixerX.Y, MixerY.Y);

    public sealed record Parts(MixerDrag Mixer, MixerDrag Spoon, Animator MixerAnim, Animator SpoonAnim);

    public static Parts Build(SceneBuilder s, SceneObject rail, BowlParts.Parts bowl, SceneObject flow)
    {
        var mixer = s.Create("Mixer", rail).At(IngredientParts.Waiting, MixerY.Y).Grabbable(2.6f, 4f, 0.6f, 0.9f);
        Picture(s, "Beaters", mixer, ToolPictures.Beaters, 0f, 0f, 29);
        Picture(s, "Body", mixer, ToolPictures.MixerBody, 0.75f, 1.75f, 42);
        var mixerAnim = mixer.With<Animator>(a => KitchenClips.Mixer(a)).GetComponent<Animator>()!;

        var spoon = Picture(s, "Spoon", rail, ToolPictures.Spoon, IngredientParts.Waiting, SpoonY.Y, 29).Grabbable(1.4f, 3.8f);
        var spoonAnim = spoon.With<Animator>(a => KitchenClips.Spoon(a)).GetComponent<Animator>()!;
        spoon.With<MixerDrag>(d =>
        {
            d.XArea = SpoonX;
            d.YArea = SpoonY;
            d.boolName = KitchenClips.FoldOn;
            d.anim = spoonAnim;
            d.type = MixerTyper.Spoon;
            d.call = ObjectCall.MethodCall;
            d.reciverObject = flow;
            d.MethodName = nameof(KitchenFlow.BakeCake);
            d.partic = bowl.Sparkles;
            d.isPlay = true;
            d.isItemSoundPlay = true;
            d.soundClip = KitchenSounds.Spoon;
        });
        // Behind the spoon's own drag, which completes first and removes this one.
        spoon.With<MixerinRectDrag>(d =>
        {
            d.XArea = SpoonX;
            d.YArea = SpoonY;
            d.anim = spoonAnim;
        });

        mixer.With<MixerDrag>(d =>
        {
            d.XArea = MixerX;
            d.YArea = MixerY;
            d.boolName = KitchenClips.WhiskOn;
            d.anim = mixerAnim;
            d.type = MixerTyper.Mixer;
            d.call = ObjectCall.ItemCall;
            d.boolNameMixer = KitchenClips.SwirlOn;
            d.animMixer = bowl.Swirl;
            d.nextItem = spoon;
            d.itemPos = new Vector2(SpoonX.Y - RailX, SpoonY.Y);
            d.partic = bowl.Sparkles;
            d.isPlay = true;
            d.isItemSoundPlay = true;
            d.soundClip = KitchenSounds.Mixer;
        });

        bowl.Bowl.With<BatterBlend>(b => { b.tool = mixerAnim; b.stirState = KitchenClips.Whisk; b.layer = bowl.Lumpy; });
        bowl.Bowl.With<BatterBlend>(b => { b.tool = spoonAnim; b.stirState = KitchenClips.Fold; b.layer = bowl.Silk; });
        return new Parts(mixer.GetComponent<MixerDrag>()!, spoon.GetComponent<MixerDrag>()!, mixerAnim, spoonAnim);
    }
}
