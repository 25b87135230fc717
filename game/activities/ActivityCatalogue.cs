/*
 * Holds one fixed table of activities and answers lookups from it: by selection index for a scene
 * name or picture, and as a whole for clips and templates. The two lists and the flattened clip
 * list are built once, when the class is first used, and every game in the process then shares the
 * same entries and scene builders. Index lookups reach only the carousel tiles and give a fallback
 * outside their range; the extra tiles have selection 0 and are opened by scene name.
 * CalmlyContent.Install has the templates registered anew for each game, and reads the tiles again
 * for the showcase adverts.
 */
using Calmly.Activities.Brush.BrushParts;
using Calmly.Activities.Brush.BrushWorkshop;
using Calmly.Activities.Brush.SingleBrush;
using Calmly.Activities.Cleaning.CleaningRoom;
using Calmly.Activities.CoinsShoppingFish.CoinSorting;
using Calmly.Activities.CoinsShoppingFish.FishScales;
using Calmly.Activities.CoinsShoppingFish.ShoppingRun;
using Calmly.Activities.Glass.GlassBlowing;
using Calmly.Activities.Glass.GlassShapes;
using Calmly.Activities.Kitchen.BagDecoration;
using Calmly.Activities.Kitchen.FoamBottle;
using Calmly.Activities.Kitchen.MixingBowl;
using Calmly.Activities.Satisfying.BreadShave;
using Calmly.Activities.Satisfying.EggSwipe;
using Calmly.Activities.Satisfying.HandZoom;
using Calmly.Activities.Satisfying.Honeycomb;
using Calmly.Activities.Satisfying.LiceComb;
using Calmly.Activities.Satisfying.Magnets;
using Calmly.Activities.Satisfying.Notes;
using Calmly.Activities.Satisfying.PaintHits;
using Calmly.Activities.Satisfying.Petals;
using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Activities.Satisfying.Toys;
using Calmly.Activities.Satisfying.WaterSweep;
using Calmly.Activities.Soundboards.BalloonBoard;
using Calmly.Activities.Soundboards.BalloonRise;
using Calmly.Activities.Soundboards.BoardParts;
using Calmly.Activities.Soundboards.LightBoard;
using Calmly.Activities.Soundboards.NatureBoard;
using Calmly.Activities.Soundboards.PhotoBoard;
using Calmly.Activities.Soundboards.PictureBoard;
using Calmly.Activities.Soundboards.PopBoard;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;
namespace Calmly.Activities;

/// <summary>
/// Every activity of the game, one line each: the carousel tiles by selection index (scene names exact, blanks
/// and case included), then the extra tiles of the last page. The build list, the carousel, the stand-in adverts
/// and the content registration all read this; an activity plugs in by naming its builder, templates and clips here.
/// </summary>
public static class ActivityCatalogue
{
    /// <summary>
    /// A tile's place in the list must be its selection index less one, with no gaps: SceneOf and
    /// PictureOf index by position and never check the Selection number. SceneOf(10) reads Tiles[9]
    /// and gives "scene_1"; a line inserted or moved without renumbering would make later indices
    /// open the wrong scene. Static initialisers run from top to bottom, so this list and Extras
    /// must stay above EveryClip, which reads both; above them it would find null and the class
    /// would fail to load. The builders made here outlive a game run, so state kept in one would
    /// carry into the next.
    /// </summary>
    public static IReadOnlyList<ActivityEntry> Tiles { get; } =
    [
        new(1, "OOD3Screen3", "Honeycomb", ActivityPictures.Honeycomb)
            { Builder = new HoneycombScene(), Templates = HoneyTemplates.Register, Sounds = HoneySounds.All },
        new(2, "OOD3Screen10", "Water sweep", ActivityPictures.WaterSweep)
            { Builder = new WaterSweepScene(), Sounds = [WaterSounds.Wave] },
        new(3, "OOD3Screen11", "Mixing bowl", ActivityPictures.MixingBowl)
            { Builder = new MixingBowlScene(), Templates = KitchenTemplates.Register, Sounds = KitchenSounds.All },
        new(4, "OOD3Screen7", "Petals", ActivityPictures.Petals)
            { Builder = new PetalsScene() },
        new(5, "OOD3Screen4", "Bread shave", ActivityPictures.ShavedBread)
            { Builder = new BreadShaveScene(), Templates = BreadTemplates.Register },
        new(6, "OOD3Screen6", "Lice comb", ActivityPictures.LiceComb)
            { Builder = new LiceCombScene(), Templates = LiceTemplates.Register, Sounds = SatisfyingSounds.All },
        new(7, "OOD3Screen12", "Magnets", ActivityPictures.Magnets)
            { Builder = new MagnetsScene(), Sounds = [.. NoteSounds.All, MagnetSounds.Hum] },
        new(8, "OOD3Screen8", "Paint hits", ActivityPictures.PaintHits) { Builder = new PaintHitsScene() },
        new(9, "OOD3Screen9", "Toys", ActivityPictures.Toys) { Builder = new ToysScene() },
        new(10, "scene_1", "Light board", ActivityPictures.LightBulb) { Builder = new LightBoardScene() },
        new(11, "scene_2", "Pop board", ActivityPictures.PopBoard) { Builder = new PopBoardScene() },
        new(12, "scene_3", "Balloons", ActivityPictures.BalloonBunch) { Builder = new BalloonBoardScene(), Sounds = BoardSounds.All },
        new(13, "scene2_s", "Picture board", ActivityPictures.FramedPicture) { Builder = new PictureBoardScene() },
        new(14, "scene2_s1", "Photo board", ActivityPictures.PhotoCollage)
            { Builder = new PhotoBoardScene(), Sounds = PhotoBoardSounds.All },
        new(15, "scene_4", "Balloon rise", ActivityPictures.RisingBalloons) { Builder = new BalloonRiseScene() },
        new(16, "scene_5", "Nature sounds", ActivityPictures.LeafSound)
            { Builder = new NatureBoardScene(), Sounds = NatureSounds.All },
        new(17, "BrushMaking1", "Brush making", ActivityPictures.Toothbrush)
            { Builder = new BrushMaking1Scene(), Sounds = BrushSounds.All },
        new(18, "GlassMolding", "Glass blowing", ActivityPictures.GlassBlowing)
            { Builder = new GlassMoldingScene(), Sounds = GlassSounds.All },
        new(19, "Shopping", "Shopping run", ActivityPictures.Cart)
            { Builder = new ShoppingScene(), Sounds = ShoppingSounds.All },
        new(20, "LuguageBag", "Bag charm", ActivityPictures.Handbag)
            { Builder = new LuguageBagScene(), Sounds = BagSounds.All },
        new(21, "glass activity", "Glass jars", ActivityPictures.JarOfBalls)
            { Builder = new GlassActivityScene(), Templates = GlassActivityScene.Register, Sounds = JarSounds.All },
        new(22, "CurvyStainer", "Cream bottle", ActivityPictures.CreamBottle)
            { Builder = new CurvyStainerScene(), Sounds = FoamBottleSounds.All },
        new(23, "Cleaning", "Cleaning", ActivityPictures.SprayCan)
            { Builder = new CleaningScene(), Sounds = CleaningSounds.All },
        new(24, "Fish Activity", "Fish scales", ActivityPictures.Fish)
            { Builder = new FishActivityScene(), Sounds = FishSounds.All },
        new(25, "CoinsActivity", "Coin sorting", ActivityPictures.Coins)
            { Builder = new CoinsActivityScene(), Templates = CoinTemplates.Register, Sounds = CoinSortingSounds.All },
    ];

    /// <summary>Scene-change tiles to the scenes no selection index reaches; the last one sits behind a rewarded lock.</summary>
    public static IReadOnlyList<ActivityEntry> Extras { get; } =
    [
        new(0, "HandZoom", "Hand spa", ActivityPictures.HandSpa) { Builder = new HandZoomScene() },
        new(0, "EggSwipe", "Egg swipe", ActivityPictures.EggSwipe)
            { Builder = new EggSwipeScene(), Templates = EggTemplates.Register },
        new(0, BreadShaveScene.VariantName, "Crust shave", ActivityPictures.ShavedBread)
            { Builder = new BreadShaveScene(variant: true) },
        new(0, "BrushMaking", "One brush", ActivityPictures.Toothbrush) { Builder = new BrushMakingScene() },
    ];

    /// <summary>
    /// Joined afresh at each read and walked lazily, so it copies nothing and needs no place in the
    /// initialisation order, unlike the stored lists. The entries come out as the 25 tiles in index
    /// order, then the 4 extras. A position here matches a selection index only for the tiles,
    /// since the extras all carry 0.
    /// </summary>
    public static IEnumerable<ActivityEntry> All => Tiles.Concat(Extras);

    /// <summary>Every clip the game plays: the shared library's, then each activity's own.</summary>
    public static IReadOnlyList<AudioClip> EveryClip { get; } = [.. SoundLibrary.All, .. Tiles.Concat(Extras).SelectMany(e => e.Sounds)];

    /// <summary>The scene of a selection index, or null outside 1 to 25.</summary>
    public static string? SceneOf(int selectionIndex) =>
        selectionIndex >= 1 && selectionIndex <= Tiles.Count ? Tiles[selectionIndex - 1].Scene : null;

    /// <summary>The tile picture of a selection index; any other index gets the quiet tile, so a bad one still shows a calm picture.</summary>
    public static Sprite PictureOf(int selectionIndex) =>
        selectionIndex >= 1 && selectionIndex <= Tiles.Count ? Tiles[selectionIndex - 1].TilePicture : ActivityPictures.None;

    /// <summary>Registers every activity's templates into a new game run.</summary>
    public static void RegisterTemplates(TemplateLibrary templates)
    {
        // An entry that names no templates is skipped by the null check: Petals, for example, adds
        // nothing here, while Honeycomb runs HoneyTemplates.Register on this game's library.
        // Registration follows the order of the lists, tiles before extras, and an exception from
        // one entry stops those after it. The crust shave extra uses the same scene class as tile
        // 5 but leaves its templates unset, so BreadTemplates.Register runs once per call and not
        // twice. Two lines that share a template set should likewise name it on only one of them.
        foreach (var entry in All) entry.Templates?.Invoke(templates);
    }
}
