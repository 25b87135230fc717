/*
 * Turns what a trigger on the cart touches into changes of the run's state, which lives on the
 * ShopingCart found through Level. Collect raises count, score and the stored total and moves the
 * item into the cart; Hit uses the hurdle counter to pick the policeman's next place, or calls
 * Lose when the places are used up.
 */
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish;

/// <summary>
/// A sweeping trigger of the shopping cart: items ("obj", "coin") it meets go into the cart and count; obstacles
/// ("enemy") bump the basket and bring the policeman closer, and the seventh catches the runner.
/// </summary>
public sealed class ObjectCollosion : Component
{
    const string ItemTag = "obj", CoinTag = "coin", EnemyTag = "enemy";
    const float PoliceY = 1.8f, CaughtZ = -30f, PoliceStepSeconds = 0.1f;
    /// <summary>
    /// One place for each hurdle value from 0 to 5, ever closer to the runner; its length and the
    /// limit in Hit must change together.
    /// </summary>
    static readonly float[] PoliceZ = [-119f, -110f, -100f, -90f, -80f, -50f];

    public SceneObject? Cart;
    public SceneObject? basket;
    public SceneObject? Level;
    public SceneObject? policeMen;
    public SceneObject? charctr;
    public SceneObject? CamAndObjStop;
    public SceneObject? LeftButton, RightButton;
    public SceneObject? LoseUI;
    public SceneObject? objsound, EnemyHit, LoseSound;

    protected override void OnTriggerEnter(Collider other)
    {
        var thing = other.Owner;
        if (thing.Tag is ItemTag or CoinTag) Collect(thing);
        else if (thing.Tag == EnemyTag) Hit();
    }

    void Collect(SceneObject item)
    {
        PlayUnlessPlaying(objsound, nameof(objsound));
        var run = Run();
        run.count++;
        // Each item adds the new running count rather than 1, so three items in a row add 1 + 2 +
        // 3 = 6 to the stored total. The separate score below rises by 1 and decides the stars and
        // the bar.
        Prefs.SetInt("score", Prefs.GetInt("score") + run.count);
        run.score++;
        Game.Haptics.LightImpact();
        item.SetParent(Required(Cart, nameof(Cart)));
        // Set after SetParent, so that the position is measured from the cart; z follows this
        // trigger's own place, 75 further on.
        item.Transform.LocalPosition = new Vector3(0f, 35f, Transform.LocalPosition.Z + 75f);
        // A coin has a tween of its own, which would go on moving it inside the cart.
        if (item.Tag == CoinTag) Part<TweenAnimation>(Required(item, "the coin")).Pause();
    }

    void Hit()
    {
        PlayUnlessPlaying(EnemyHit, nameof(EnemyHit));
        Part<TweenAnimation>(Required(basket, nameof(basket))).Restart();
        var run = Run();
        // Tested before the array is read, which keeps the index in range. The first hit reads
        // -119 and leaves hurdle at 1, the sixth reads -50 and leaves it at 6, and the seventh
        // goes to Lose.
        if (run.hurdle > 5)
        {
            Lose();
            return;
        }
        float z = PoliceZ[run.hurdle];
        run.hurdle++;
        MovePoliceman(z);
    }

    void Lose()
    {
        Part<AudioSource>(Required(LoseSound, nameof(LoseSound))).Play();
        MovePoliceman(CaughtZ);
        ShopingCart.StopAnimator(charctr, nameof(charctr));
        ShopingCart.StopAnimator(policeMen, nameof(policeMen));
        Part<TweenAnimation>(Required(CamAndObjStop, nameof(CamAndObjStop))).Pause();
        Required(LeftButton, nameof(LeftButton)).SetActive(false);
        Required(RightButton, nameof(RightButton)).SetActive(false);
        Required(LoseUI, nameof(LoseUI)).SetActive(true);
    }

    void MovePoliceman(float z) => Required(policeMen, nameof(policeMen)).Transform.TweenLocalMove(new Vector3(0f, PoliceY, z), PoliceStepSeconds);

    ShopingCart Run() => Part<ShopingCart>(Required(Level, nameof(Level)));

    static void PlayUnlessPlaying(SceneObject? sound, string field)
    {
        var source = Part<AudioSource>(Required(sound, field));
        // A sound under way is left to finish, so quick hits in a row do not restart it.
        if (!source.IsPlaying) source.Play();
    }
}
