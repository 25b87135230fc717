/*
 * Builds the moving half of the scene as a tree under one "Character" object, so a single tween
 * along z carries the shopper, cart, camera and sensors together. Build creates the parts from the
 * top down, since each child needs its parent, and returns them in a Parts record for the scene to
 * connect. Sensor makes the trigger boxes, Cart the cart with its sparkle, and CartMesh the shared
 * model. Tweens set here do not play by themselves; they wait for other code to start them.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;
using static Calmly.Activities.CoinsShoppingFish.ShoppingRun.MeshParts;

namespace Calmly.Activities.CoinsShoppingFish.ShoppingRun;

/// <summary>
/// Everything that runs down the aisle, under "Character" (whose tween is the run): the camera behind, the shopper
/// with the arms and their sweeping hands, the cart and its basket, the miss line, the finish sensor and the
/// policeman on his path. The cart and the path are scaled so the distances the run's steps use fit the shop.
/// </summary>
static class ShoppingRunner
{
    /// <summary>How far the run carries the runner along the aisle.</summary>
    public const float RunLength = 66f;

    // One unit of the cart's and the policeman's path's own spaces, in world units.
    const float PathScale = 0.02f;
    /// <summary>
    /// How far along the arm's own z axis the hand's trigger is centred. With its length of 0.5 the
    /// box covers 0.3 to 0.8 and leaves the upper arm out.
    /// </summary>
    const float HandReach = 0.55f;
    // The policeman starts a little further back than his first step, so every hit brings him closer.
    const float StartZ = -128f;

    /// <summary>
    /// The handles other code needs after building. Hands holds the left hand first, then the
    /// right.
    /// </summary>
    public sealed record Parts(SceneObject Character, SceneObject Shopper, SceneObject LeftArm, SceneObject RightArm,
        SceneObject Cart, SceneObject Basket, SceneObject Policeman, SceneObject Party, SceneObject Camera,
        ObjectCollosion[] Hands, OnTrack MissLine, EndGame Finish, SceneObject Swish);

    public static Parts Build(SceneBuilder s)
    {
        // Everything that must keep pace with the run has to be a child of this object. Things
        // placed outside it stay behind in the aisle.
        var character = s.Create("Character").With<TweenAnimation>(t =>
        {
            t.Kind = TweenAnimationKind.LocalMove;
            t.EndValue = new Vector3(0f, 0f, RunLength);
            // The run's own length comes from "speed"; this one holds should that step fail.
            t.Duration = 20f;
            // A linear ease keeps the pace even from start to end; at the 20 seconds set above, 66
            // units make 3.3 units a second.
            t.Ease = Ease.Linear;
            t.AutoPlay = false;
        });
        // From 4.4 up and 4.8 behind, a downward tilt of 36 degrees brings the middle of the view
        // to floor level about 6.1 ahead of the camera, near z 1.3, which is where the cart is.
        var camera = s.Create("Main Camera", character).Tagged("MainCamera").At(0f, 4.4f, -4.8f).Turned(36f, 0f, 0f)
            .With<Camera>(c =>
            {
                c.Orthographic = false;
                c.FieldOfView = 55f;
                c.NearClip = 0.3f;
                c.FarClip = 60f;
                c.Background = Palette.Ice;
                c.Ambient = new Colour(0.58f, 0.55f, 0.62f);
            });

        // The shopper is the whole figure and body is the part the arms hang on. Arms must be
        // built on body so they follow it.
        var (shopper, body) = ShoppingFigures.Build(s, ShoppingFigures.Shopper, character, Vector3.Zero, 0.5f);
        shopper.With<TweenAnimation>(t =>
        {
            // A happy spin at the finish.
            t.Kind = TweenAnimationKind.LocalRotate;
            // The spin is on the shopper and not on the character, so the camera and the cart do
            // not turn with it. A full 360 ends at the heading it began with, which is why the
            // rotate mode matters.
            t.EndValue = new Vector3(0f, 360f, 0f);
            t.RotateMode = RotateMode.Beyond360;
            t.Duration = 0.9f;
            t.Ease = Ease.InOutQuad;
            t.AutoPlay = false;
        });
        var swish = s.Create("Arm Swish", shopper).With<AudioSource>(a => a.Volume = 0.45f).With<ArmSwish>(w => w.Clip = SoundLibrary.Whoosh);
        // The sign picks the side: -1 is left and 1 is right.
        var leftArm = ShoppingFigures.Arm(s, "LeftArm", body, -1f, ShoppingFigures.Shopper.Shirt);
        var rightArm = ShoppingFigures.Arm(s, "RightArm", body, 1f, ShoppingFigures.Shopper.Shirt);

        var (cart, basket) = Cart(s, character);
        // Each hand's trigger is a child of its arm, so swinging the arm moves the trigger too and
        // nothing has to update it.
        var hands = new[] { Hand(s, "Left Hand", leftArm), Hand(s, "Right Hand", rightArm) };

        // The miss line is deep enough that no run, however quick, passes goods through it between two physics steps.
        var missLine = Sensor(s, "Miss Line", character, new Vector3(0f, 1f, -1.6f), new Vector3(3.2f, 1f, 1.6f)).With<OnTrack>();
        // The box covers z 2.2 to 2.6, just ahead of the basket's front at about 1.97, so the
        // finish is met shortly before the cart gets there.
        var finish = Sensor(s, "Finish Sensor", character, new Vector3(0f, 0.6f, 2.4f), new Vector3(0.8f, 1.2f, 0.4f)).With<EndGame>();

        // Positions below this object are in units of 0.02. The policeman's start at y 1.8 and z
        // -128 is therefore 0.036 up and 2.56 behind the character.
        var path = s.Create("Police Path", character).Scaled(PathScale);
        var (policeman, policeBody) = ShoppingFigures.Build(s, ShoppingFigures.Police, path, new Vector3(0f, 1.8f, StartZ), 0.4f);
        // Undoes the path's scale for the figure: 0.85 / 0.02 is 42.5, and 42.5 times 0.02 leaves
        // him at 0.85 of full size while his position still counts in path units.
        policeman.Scaled(0.85f / PathScale);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            ShoppingFigures.Arm(s, "Arm", policeBody, side, ShoppingFigures.Police.Shirt).Turned(70f, side * 12f, 0f);

        // The components were added to these very objects above, so the lookups are marked as
        // never null. If one is dropped there, the null shows up only when the scene uses it.
        return new Parts(character, shopper, leftArm, rightArm, cart, basket, policeman, Party(s, character), camera,
            hands.Select(h => h.GetComponent<ObjectCollosion>()!).ToArray(), missLine.GetComponent<OnTrack>()!,
            finish.GetComponent<EndGame>()!, swish);
    }

    // The sweeping part of an arm: a trigger round the forearm and hand, moving with the runner.
    static SceneObject Hand(SceneBuilder s, string name, SceneObject arm) =>
        Sensor(s, name, arm, new Vector3(0f, 0f, HandReach), new Vector3(0.3f, 0.4f, 0.5f)).With<ObjectCollosion>();

    /// <summary>
    /// A trigger reports overlaps without pushing anything. The kinematic body without gravity
    /// leaves its movement to the parent, so physics can't make the sensor fall or drift.
    /// </summary>
    static SceneObject Sensor(SceneBuilder s, string name, SceneObject parent, Vector3 at, Vector3 size) =>
        s.Create(name, parent).At(at)
            .With<BoxCollider>(b => { b.Size = size; b.IsTrigger = true; })
            .With<Rigidbody>(r => { r.IsKinematic = true; r.UseGravity = false; });

    /// <summary>
    /// Two nested objects split the work: the outer cart is scaled to 0.02 so it can be moved in
    /// small units, and the basket's scale of 50 cancels that, so the mesh keeps its modelled size.
    /// </summary>
    static (SceneObject Cart, SceneObject Basket) Cart(SceneBuilder s, SceneObject character)
    {
        // The emitter does not exist yet at this point; it is connected at the end of the method.
        var cart = s.Create("Cart", character).Scaled(PathScale).With<CartCatch>(c => c.Sparkle = null);
        var basket = s.Create("Basket", cart).Scaled(1f / PathScale)
            .With<MeshRenderer>(r =>
            {
                r.Mesh = CartMesh.Value;
                // Names and order both match the four pieces joined in CartMesh. Change them
                // together, or a piece may get another one's colour.
                r.Materials.AddRange([
                    new Material { Name = "Basket", Colour = Palette.Mint },
                    new Material { Name = "Handle", Colour = Palette.Rose },
                    new Material { Name = "Frame", Colour = Palette.Lavender.Lighter(0.3f) },
                    new Material { Name = "Wheels", Colour = Palette.Ink.Lighter(0.15f) },
                ]);
            })
            .With<TweenAnimation>(t =>
            {
                t.Kind = TweenAnimationKind.PunchScale;
                t.EndValue = new Vector3(0.12f, 0.18f, 0.12f);
                t.Duration = 0.35f;
                t.AutoPlay = false;
            });
        // Parented to the character rather than the cart, so its place and particle sizes are not
        // shrunk by the cart's 0.02. It sits just above the rim, near the middle of the basket.
        var sparkle = s.Create("Cart Sparkle", character).At(0f, 0.95f, 1.5f).With<ParticleEmitter>(e =>
        {
            e.Sprite = Shapes.Blob;
            e.Looping = false;
            e.Duration = 0.1f;
            // With no looping and a rate of 0, one play gives this burst and nothing more.
            e.Burst = 10;
            e.Rate = 0f;
            e.ShapeAngle = 60f;
            e.StartSpeed = new FloatRange(1f, 2f);
            e.StartLifetime = new FloatRange(0.3f, 0.5f);
            e.StartSize = new FloatRange(0.05f, 0.1f);
            e.StartColour = new ColourRange(Palette.Butter, Palette.White);
            e.Gravity = 0.5f;
            e.EndAlpha = 0f;
            e.SortingOrder = 4;
        });
        cart.GetComponent<CartCatch>()!.Sparkle = sparkle.GetComponent<ParticleEmitter>();
        return (cart, basket);
    }

    /// <summary>
    /// Built at first use and then shared, so building the scene again does not model the cart
    /// again. Sizes are in world units, with y 0 at the bottom of the wheels.
    /// </summary>
    static readonly Lazy<Mesh> CartMesh = new(() =>
    {
        const float floor = 0.45f, rim = 0.85f, front = 1.95f, back = 0.95f, half = 0.32f;
        // These come out as mid 1.45, length 1 and wall 0.4. A side wall centred at floor + wall /
        // 2, which is 0.65, therefore spans 0.45 to 0.85.
        float mid = (front + back) / 2f, length = front - back, wall = rim - floor;
        Mesh Box(float x, float y, float z, float r = 0.015f) => MeshShapes.RoundedBox(new Vector3(x, y, z), r, 1);
        // One wheel mesh is placed four times. It is 0.14 high and centred at 0.07, so it just
        // touches the ground.
        var wheel = Box(0.06f, 0.14f, 0.14f, 0.05f);
        // A bottom and four walls; the top is left open.
        var basket = Combine("Basket",
            Part(Box(2 * half, 0.04f, length), 0, floor, mid),
            Part(Box(0.04f, wall, length), -half, floor + wall / 2, mid),
            Part(Box(0.04f, wall, length), half, floor + wall / 2, mid),
            Part(Box(2 * half, wall, 0.04f), 0, floor + wall / 2, front),
            Part(Box(2 * half, wall, 0.04f), 0, floor + wall / 2, back));
        var handle = Combine("Handle", Part(Box(0.74f, 0.07f, 0.07f, 0.03f), 0, 0.98f, 0.82f));
        // The two tall posts reach from 0.5 to 1.0, into the handle's bar at 0.98. The four short
        // ones span 0.15 to 0.45, from just above the wheels to the basket's floor.
        var frame = Combine("Frame",
            Part(Box(0.04f, 0.5f, 0.04f), -0.3f, 0.75f, 0.88f), Part(Box(0.04f, 0.5f, 0.04f), 0.3f, 0.75f, 0.88f),
            Part(Box(0.56f, 0.04f, 1f), 0, 0.2f, mid),
            Part(Box(0.03f, 0.3f, 0.03f), -0.26f, 0.3f, back + 0.05f), Part(Box(0.03f, 0.3f, 0.03f), 0.26f, 0.3f, back + 0.05f),
            Part(Box(0.03f, 0.3f, 0.03f), -0.26f, 0.3f, front - 0.05f), Part(Box(0.03f, 0.3f, 0.03f), 0.26f, 0.3f, front - 0.05f));
        var wheels = Combine("Wheels",
            Part(wheel, -0.26f, 0.07f, back + 0.08f), Part(wheel, 0.26f, 0.07f, back + 0.08f),
            Part(wheel, -0.26f, 0.07f, front - 0.08f), Part(wheel, 0.26f, 0.07f, front - 0.08f));
        // The pieces were already placed in the cart's space, so they are joined without any
        // offset.
        return Combine("Cart", Part(basket, 0, 0, 0), Part(handle, 0, 0, 0), Part(frame, 0, 0, 0), Part(wheels, 0, 0, 0));
    });

    // Confetti over the runner when the finish is reached.
    static SceneObject Party(SceneBuilder s, SceneObject character) =>
        s.Create("Party", character).At(0f, 2.2f, 2.5f).With<ParticleEmitter>(e =>
        {
            e.Sprite = Shapes.Confetti;
            e.Looping = false;
            e.Duration = 0.6f;
            // The burst comes on top of the steady rate: 120 at once and about 36 more over the
            // 0.6 seconds.
            e.Burst = 120;
            e.Rate = 60f;
            e.Shape = EmitterShape.Cone;
            e.ShapeAngle = 40f;
            e.ShapeRadius = 0.8f;
            e.StartSpeed = new FloatRange(3f, 6f);
            e.StartLifetime = new FloatRange(1.6f, 2.4f);
            e.StartSize = new FloatRange(0.06f, 0.12f);
            e.StartRotation = new FloatRange(0f, 360f);
            e.StartColour = new ColourRange(Palette.Butter, Palette.Rose);
            e.Gravity = 0.6f;
            e.EndAlpha = 0.2f;
            e.SortingOrder = 5;
        });
}
