using System.Numerics;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Activities.Kitchen;

/// <summary>
/// The drink: holding a finger on it lowers the liquid "Drinkables" and straightens the straw "Tail", with the
/// drinking sound; letting go pauses both where they are. Each new hold starts the moves again from there.
/// </summary>
public sealed class EatScript1 : DragCallbacks
{
    const float Reach = 12f, EmptyY = -4.72f, DrinkSeconds = 5f, StrawSeconds = 2f;
    const string Liquid = "Drinkables", Straw = "Tail", Sound = "DrinkSound";

    protected override void OnPress()
    {
        var p = PointerWorld();
        offset = p;
        if (-Reach < p.X && p.X < Reach && -Reach < p.Y && p.Y < Reach)
        {
            Log.Info("Started Eating");
            FindRequired(Liquid).Transform.TweenMoveY(EmptyY, DrinkSeconds);
            FindRequired(Straw).Transform.TweenRotate(Vector3.Zero, StrawSeconds);
            var sound = Part<AudioSource>(FindRequired(Sound));
            if (!sound.IsPlaying) sound.Play();
        }
        Input.CursorVisible = false;
        RaiseDown();
    }

    protected override void OnRelease()
    {
        Game.Tweens.Pause(FindRequired(Liquid));
        Game.Tweens.Pause(FindRequired(Straw));
        Log.Info("Mouse Up");
        Input.CursorVisible = true;
    }
}
