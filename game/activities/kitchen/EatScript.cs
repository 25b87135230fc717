using System.Numerics;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Activities.Kitchen;

/// <summary>
/// The cake's plate: once a topping is chosen (<see cref="ToppinSelect"/>), each tap inside the square of ±4 around
/// the middle drops a piece of it where the finger is, at a random size and angle, with a click.
/// </summary>
public sealed class EatScript : DragCallbacks
{
    const float Square = 4f;
    const string ChoiceClick = "Click1", ToppingClick = "Click2", ToppingParent = "ToppingParent";

    public Sprite[] sprite1 = [];
    public SceneObject? topping1;
    public bool top1;
    public int topint;

    protected override void OnFirstFrame() => Game.Tweens.Init();

    /// <summary>A topping button: topping <paramref name="n"/> (from 1) is the one taps drop from now on.</summary>
    public void ToppinSelect(int n)
    {
        topint = n - 1;
        top1 = true;
        Log.Info("Started Bool");
        Part<AudioSource>(FindRequired(ChoiceClick)).Play();
    }

    protected override void OnPress()
    {
        var p = PointerWorld();
        offset = p;
        if (-Square < p.X && p.X < Square && -Square < p.Y && p.Y < Square)
        {
            Log.Info("Started Eating");
            if (top1) DropTopping(p);
        }
        Input.CursorVisible = false;
        RaiseDown();
    }

    protected override void OnRelease() => Input.CursorVisible = true;

    void DropTopping(Vector3 p)
    {
        if ((uint)topint >= (uint)sprite1.Length) throw new MissingObjectException($"{Name}: sprite1 has no topping {topint}");
        var piece = Instantiate(Required(topping1, nameof(topping1)), new Vector3(p.X, p.Y, 0f), Quaternion.Identity);
        Part<SpriteRenderer>(piece).Sprite = sprite1[topint];
        float angle = Random.Range(45f, 350f), size = Random.Range(0.3f, 0.5f);
        piece.Transform.TweenScale(new Vector3(size, size, 0.5f), 0.2f).SetEase(Ease.OutBounce);
        piece.Transform.TweenRotate(new Vector3(0f, 0f, angle), 0.3f).SetEase(Ease.InOutCirc);
        piece.SetParent(FindRequired(ToppingParent));
        Log.Info("Started Toppings");
        Part<AudioSource>(FindRequired(ToppingClick)).Play();
    }
}
