using System.Numerics;
using Calmly.Activities.CoinsShoppingFish.ShoppingRun;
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
        Prefs.SetInt("score", Prefs.GetInt("score") + run.count);
        run.score++;
        Game.Haptics.LightImpact();
        item.SetParent(Needed.Ref(Cart, nameof(Cart)));
        item.Transform.LocalPosition = new Vector3(0f, 35f, Transform.LocalPosition.Z + 75f);
        if (item.Tag == CoinTag) Needed.On<TweenAnimation>(item, "the coin").Pause();
    }

    void Hit()
    {
        PlayUnlessPlaying(EnemyHit, nameof(EnemyHit));
        Needed.On<TweenAnimation>(basket, nameof(basket)).Restart();
        var run = Run();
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
        Needed.On<AudioSource>(LoseSound, nameof(LoseSound)).Play();
        MovePoliceman(CaughtZ);
        ShopingCart.StopAnimator(charctr, nameof(charctr));
        ShopingCart.StopAnimator(policeMen, nameof(policeMen));
        Needed.On<TweenAnimation>(CamAndObjStop, nameof(CamAndObjStop)).Pause();
        Needed.Ref(LeftButton, nameof(LeftButton)).SetActive(false);
        Needed.Ref(RightButton, nameof(RightButton)).SetActive(false);
        Needed.Ref(LoseUI, nameof(LoseUI)).SetActive(true);
    }

    void MovePoliceman(float z) => Needed.Ref(policeMen, nameof(policeMen)).Transform.TweenLocalMove(new Vector3(0f, PoliceY, z), PoliceStepSeconds);

    ShopingCart Run() => Needed.On<ShopingCart>(Level, nameof(Level));

    static void PlayUnlessPlaying(SceneObject? sound, string field)
    {
        var source = Needed.On<AudioSource>(sound, field);
        if (!source.IsPlaying) source.Play();
    }
}
