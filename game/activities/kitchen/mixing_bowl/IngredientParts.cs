/*
 * Builds the ingredients as children of the rail and sets up the MixingItems component on each,
 * which does the work in play. The milk, flour and sugar share AddItems, which in turn calls Pour
 * for the common settings; each builder then adds its own tilt, pouring place and change in the
 * bowl. The butter is tapped rather than poured, so it is set up by itself. Every item holds a
 * reference to its successor, which ties the four into a chain ending at the mixer.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;
using static Calmly.Activities.Kitchen.MixingBowl.KitchenParts;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>
/// The four ingredients on the tools' rail, one on stage at a time: the jug of milk slides in first, and each one that
/// has poured brings in the next (flour, then sugar, then the butter dish, then the mixer). They wait off to the right.
/// </summary>
static class IngredientParts
{
    public const float HomeX = 3.6f, HomeY = 3.1f, Waiting = 10f;
    /// <summary>
    /// Each pair is a low and a high bound, for x and for y; Pour hands them to the three poured
    /// items, and the butter dish has no use for them.
    /// </summary>
    public static readonly Vector2 DropX = new(-3f, 3f), DropY = new(-1.5f, 5.5f);

    public sealed record Parts(MixingItems Milk, MixingItems Flour, MixingItems Sugar, MixingItems Butter);

    /// <summary>
    /// Works from the last ingredient to the first, because each builder needs the finished object
    /// of the one that follows it. The position passed beside that object is stored as itemPos and
    /// concerns the next item, while each poured item sets its own return position inside its
    /// builder.
    /// </summary>
    public static Parts Build(SceneBuilder s, SceneObject rail, BowlParts.Parts bowl, SceneObject mixer, Vector3 mixerHome)
    {
        var butter = ButterDish(s, rail, bowl, mixer, mixerHome);
        var sugar = Shaker(s, rail, bowl, butter.Owner, OnRail(2.9f, HomeY));
        var flour = FlourBowl(s, rail, bowl, sugar.Owner, OnRail(HomeX + 0.2f, HomeY));
        var milk = Jug(s, rail, bowl, flour.Owner, OnRail(HomeX, HomeY));
        return new Parts(milk, flour, sugar, butter);
    }

    /// <summary>
    /// Holds what the poured items have in common, so a change here reaches milk, flour and sugar
    /// but not butter. It runs before the builders' own settings, which can therefore override it.
    /// </summary>
    static void Pour(MixingItems m, BowlParts.Parts bowl, Vector3 home, SceneObject next, Vector3 nextHome)
    {
        m.onCompleteCall = OnCompleteCall.ItemCall;
        m.XArea = DropX;
        m.YArea = DropY;
        m.ItemOldPosToGoBack = home;
        m.BackEase = Ease.OutBack;
        m.OutFromScreen = true;
        m.nextItem = next;
        m.itemPos = nextHome;
        m.isParticlePlay = true;
        m.isItemSoundPlay = true;
        m.isEndParticlePlay = true;
        m.partic = bowl.Sparkles;
        m.isPlaySoundOnEndActivity = true;
        m.endSound = SoundLibrary.Chime;
    }

    static SceneObject Shadow(SceneBuilder s, SceneObject owner, float y, float width)
    {
        // Dividing by 1.28 turns the wanted width into a scale: 2 for the jug gives about 1.56
        // across and 0.34 up, a flat oval. Order 39 keeps it just behind an owner drawn at 40.
        var shadow = Picture(s, owner.Name + " Shadow", owner, Shapes.Blob, 0f, y, 39).Scaled(width / 1.28f, width / 1.28f * 0.22f);
        shadow.GetComponent<SpriteRenderer>()!.Colour = Palette.Shadow.WithAlpha(0.25f);
        return shadow;
    }

    static MixingItems Jug(SceneBuilder s, SceneObject rail, BowlParts.Parts bowl, SceneObject next, Vector3 nextHome)
    {
        var home = OnRail(HomeX, HomeY);
        var jug = Picture(s, "Milk Jug", rail, IngredientArt.Jug(0), Waiting, HomeY, 40).Grabbable(2.2f, 3f);
        // The offset is the spout's tip in the drawing: pixel (24, 22) of 220 by 300 lies at about
        // (-0.86, 1.28) from the centre. As a child of the jug, the stream tilts with it.
        var stream = Stream(s, "Milk Stream", jug, -0.85f, 1.25f, 90f, BowlArt.Milk, 0.28f, 70f);
        var shadow = Shadow(s, jug, -1.5f, 2f);
        var m = AddItems(jug, objItemTypes.Liquied, bowl, home, next, nextHome, stream, KitchenSounds.Milk);
        m.isIAmFirst = true;
        // Only the first ingredient pulses: it teaches the drag, and a pulse rebuilds its collider every frame.
        m.ItemScaleToHint = true;
        m.isObjectHaveShadow = true;
        m.Shadow = shadow;
        m.selectMoveScale = ItemMoveOrScale.itemScale;
        m.isItemLayerUp = true;
        m.BowlItemLayerToScaleup = bowl.Milk;
        m.scaleupEase = Ease.OutSine;
        // The jug is a child of the rail, so RailX is taken off a scene x to get the local one;
        // the flour and sugar do the same.
        m.ItemPositionInArea = new Vector2(1.9f - RailX, 1.3f);
        m.isrotateLeft = true;
        m.itemRotateValue = new Vector3(0f, 0f, 70f);
        // The order matters: frame 0 is full and the last is empty, so the list runs the way the
        // milk drains.
        m.ChangeSpriteofItem = [.. Enumerable.Range(0, IngredientArt.JugFrames).Select(IngredientArt.Jug)];
        return m;
    }

    static MixingItems FlourBowl(SceneBuilder s, SceneObject rail, BowlParts.Parts bowl, SceneObject next, Vector3 nextHome)
    {
        var home = OnRail(HomeX + 0.2f, HomeY);
        var dish = Picture(s, "Flour Bowl", rail, IngredientArt.FlourBowl, Waiting, HomeY, 40).Grabbable(2.4f, 1.8f, 0f, 0.2f);
        // One order behind the dish, so the near lip covers the heap's underside; it is the layer
        // that shrinks while the bowl's own flour moves up to SurfaceY.
        var heap = Picture(s, "Flour In Bowl", dish, IngredientArt.FlourInBowl, 0f, 0.55f, 39);
        // Sits at the left lip, pixel (10, 30) in the drawing, the side that comes lowest when the
        // dish tips by 110 degrees.
        var dust = Stream(s, "Flour Dust", dish, -1.1f, 0.45f, 90f, BowlArt.Flour, 0.4f, 60f);
        var m = AddItems(dish, objItemTypes.PowderBowl, bowl, home, next, nextHome, dust, KitchenSounds.Flour);
        m.selectMoveScale = ItemMoveOrScale.ItemMove;
        m.BowlItemLayerToMove = bowl.Flour;
        m.ItemMovePosition = new Vector3(0f, BowlParts.SurfaceY, 0f);
        m.moveupEase = Ease.OutSine;
        m.selectMoveScaledown = ItemMoveOrScale.itemScale;
        m.isItemLayerDown = true;
        m.PowderItemLayerDown = heap;
        m.scaleDownTime = 1.8f;
        m.scaleDownEase = Ease.InSine;
        m.ItemPositionInArea = new Vector2(1.6f - RailX, 1.7f);
        m.itemRotateValue = new Vector3(0f, 0f, 110f);
        return m;
    }

    static MixingItems Shaker(SceneBuilder s, SceneObject rail, BowlParts.Parts bowl, SceneObject next, Vector3 nextHome)
    {
        var home = OnRail(2.9f, HomeY);
        var shaker = Picture(s, "Sugar Shaker", rail, IngredientArt.Shaker, Waiting, HomeY, 40).Grabbable(1.3f, 2.4f);
        // Just above the cap, whose dome peaks 1 unit over the shaker's centre. No tilt is set in
        // this builder, unlike for the jug and flour bowl.
        var grains = Stream(s, "Sugar Grains", shaker, 0f, 1.05f, 0f, Colour.White, 0.14f, 90f);
        var m = AddItems(shaker, objItemTypes.SaltandSuger, bowl, home, next, nextHome, grains, KitchenSounds.Sugar);
        m.selectMoveScale = ItemMoveOrScale.itemScale;
        m.isItemLayerUp = true;
        m.BowlItemLayerToScaleup = bowl.Sugar;
        m.scaleUpTime = 2.8f;
        m.ItemPositionInArea = new Vector2(0.4f - RailX, 2.9f);
        return m;
    }

    static MixingItems ButterDish(SceneBuilder s, SceneObject rail, BowlParts.Parts bowl, SceneObject mixer, Vector3 mixerHome)
    {
        // The dish and its pats sit in the bowl's contents' orders, so the pats thrown in (copies) are stirred under the batter.
        var dish = Picture(s, "Butter Dish", rail, IngredientArt.ButterDish, Waiting, HomeY, 13).Grabbable(3f, 1.6f, 0f, 0.2f);
        // Three pats named Butter 1 to Butter 3, at heights 0.25, 0.35 and 0.25, the middle one
        // raised so the row looks heaped; order 14 puts them on the dish at 13.
        SceneObject[] pats = [.. new[] { -0.75f, 0f, 0.75f }.Select((x, i) =>
            Picture(s, "Butter " + (i + 1), dish, BowlArt.ButterPiece, x, 0.25f + (i == 1 ? 0.1f : 0f), 14))];
        var m = dish.With<MixingItems>().GetComponent<MixingItems>()!;
        m.ItemsType = objItemTypes.ButterClick;
        m.onCompleteCall = OnCompleteCall.ItemCall;
        m.IsClickAble = true;
        // The parent for pats that have been tapped into the bowl, so they belong to the bowl and
        // not to the dish that leaves.
        m.bowlForParent = bowl.Butter;
        m.TryeButterPiece = pats;
        // The dish never flies home: when it is empty it leaves the view, and its completion sends it the same way.
        m.ItemOldPosToGoBack = new Vector3(50f, 50f, 50f);
        m.nextItem = mixer;
        m.itemPos = mixerHome;
        m.isEndParticlePlay = true;
        m.partic = bowl.Sparkles;
        return m;
    }

    static MixingItems AddItems(SceneObject obj, objItemTypes type, BowlParts.Parts bowl, Vector3 home, SceneObject next, Vector3 nextHome,
        SceneObject particle, AudioClip sound)
    {
        var m = obj.With<MixingItems>().GetComponent<MixingItems>()!;
        m.ItemsType = type;
        Pour(m, bowl, home, next, nextHome);
        m.ItemParticle = particle;
        m.ItemSound = sound;
        return m;
    }
}
