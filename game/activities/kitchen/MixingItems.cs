/*
 * Runs one cooking ingredient from its first frame to its hand-over, as a drag callback plus timed
 * routines. A press records the grip, a drag moves the object, and a release tests its position
 * against the drop area, then either sends it home or starts the routine chosen by ItemsType. The
 * routines share small helpers for tilting, the bowl layer, particles and sound, and finish in
 * CompleteCheck, which the oneTimeonly flag lets through once. The butter tray skips that path: a
 * button added on the first frame calls OnClickAddButter, and totalClicks carries its progress
 * between taps.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Activities.Kitchen;

/// <summary>
/// One ingredient of the mixing bowl. Dragged and let go over the bowl's drop area it plays the pouring performance
/// of its <see cref="ItemsType"/> (tilt or turn over, the bowl's layer rising, particles, sound), then completes once:
/// it leaves and hands over to <see cref="nextItem"/> or sends <see cref="MethodName"/>. Let go elsewhere it flies
/// home. The <see cref="objItemTypes.ButterClick"/> tray never follows the finger: each tap throws one piece in.
/// </summary>
public sealed class MixingItems : DragCallbacks
{
    const float HintGrowth = 0.1f, FlyHomeSeconds = 0.4f, ShadowSeconds = 0.2f, SlideInDelay = 0.5f;
    /// <summary>
    /// Sent as text, so it must stay equal to the name of the method OnClickAddButter; the compiler
    /// does not check the match.
    /// </summary>
    const string ButterMessage = "OnClickAddButter";

    public objItemTypes ItemsType;
    public ItemMoveOrScale selectMoveScale;
    public ItemMoveOrScale selectMoveScaledown;
    public OnCompleteCall onCompleteCall;
    public bool isIAmFirst;
    public bool ItemScaleToHint;
    public bool isObjectHaveShadow;
    public SceneObject? Shadow;
    public bool isChangeObjectImage;
    public Sprite[] ChangeImage = [];
    /// <summary>
    /// X holds the lower and Y the upper bound of the drop area on this axis; YArea works the same
    /// way. Both are compared with the world position.
    /// </summary>
    public Vector2 XArea;
    public Vector2 YArea;
    /// <summary>
    /// A local position, unlike the drop area. SaltAndSuger changes it while it runs.
    /// </summary>
    public Vector2 ItemPositionInArea;
    /// <summary>
    /// Local resting place: the target of the opening slide, of the flight home, and of the return
    /// after completion when OutFromScreen is off.
    /// </summary>
    public Vector3 ItemOldPosToGoBack;
    public Ease BackEase;
    public bool isrotateLeft;
    public Vector3 itemRotateValue;
    public bool isPlayJugAnimation;
    public Animator? JugAnim;
    public string jugAnimBool = "";
    public Sprite[] ChangeSpriteofItem = [];
    public bool isItemLayerUp;
    public SceneObject? BowlItemLayerToScaleup;
    /// <summary>
    /// Besides the layer's growth, this sets the particle duration, the pace of the milk frames and
    /// the pouring wait of milk and salt, even where the layer moves by moveupTime instead.
    /// </summary>
    public float scaleUpTime = 2f;
    public Ease scaleupEase;
    public SceneObject? BowlItemLayerToMove;
    public Vector3 ItemMovePosition;
    public float moveupTime = 2f;
    public Ease moveupEase;
    public SceneObject? BowlItemLayerToMovedown;
    public Vector3 ItemMovePositiondown;
    public float movedowntime = 2f;
    public Ease movedownEase;
    public bool isItemLayerDown;
    public SceneObject? PowderItemLayerDown;
    public float scaleDownTime = 2f;
    public Ease scaleDownEase;
    public bool IsClickAble;
    public SceneObject? bowlForParent;
    public SceneObject[] TryeButterPiece = [];
    /// <summary>
    /// Both the number of pieces already thrown and the index of the next one.
    /// </summary>
    public int totalClicks;
    public bool isParticlePlay;
    public SceneObject? ItemParticle;
    public bool isItemSoundPlay;
    public AudioClip? ItemSound;
    public bool OutFromScreen;
    public SceneObject? reciverObject;
    public string MethodName = "";
    public SceneObject? nextItem;
    public Vector3 itemPos;
    public ParticleEmitter? partic;
    public bool isEndParticlePlay;
    public AudioClip? endSound;
    public bool isPlaySoundOnEndActivity;
    public bool oneTimeonly;

    protected override void OnCreate() => oneTimeonly = false;

    protected override void OnFirstFrame()
    {
        if (isIAmFirst) Transform.TweenLocalMove(ItemOldPosToGoBack, 1f).SetDelay(SlideInDelay).SetEase(BackEase);
        if (ItemScaleToHint)
        {
            var scale = Transform.LocalScale;
            Transform.TweenScale(new Vector3(scale.X + HintGrowth, scale.Y + HintGrowth, 0f), 1f)
                .SetEase(Ease.InCirc, 1f, 1f).SetLoops(-1, LoopType.Yoyo);
        }
        // PlayPourSound and the end sound look for an AudioSource on this object. It is added here
        // only when ItemSound is set, so an ingredient with just an endSound needs one from the
        // scene.
        if (ItemSound != null) AddComponent<AudioSource>();
        if (IsClickAble) MakeTrayTappable();
    }

    // The tray is the parent of its pieces; its sprite button sends the tap back to this component.
    void MakeTrayTappable()
    {
        // An empty tray fails here on the first frame; otherwise the first tap would match 0
        // pieces thrown with 0 pieces and then read entry 0 of an empty array.
        if (TryeButterPiece.Length == 0) throw new MissingObjectException($"{Name}: the tray has no butter pieces");
        var tray = Required(Required(TryeButterPiece[0], "TryeButterPiece[0]").Parent, "the butter tray");
        var button = tray.AddComponent<cs2dButton>();
        button.targetObject = tray;
        button.ActionUp = ButterMessage;
    }

    protected override void OnPress()
    {
        TakeOffset();
        Input.CursorVisible = true;
        RaiseDown();
        if (ItemScaleToHint) Game.Tweens.Pause(Owner);
        if (isObjectHaveShadow) Required(Shadow, nameof(Shadow)).Transform.TweenScale(0f, ShadowSeconds).SetEase(Ease.InBack);
        // Image 1 is shown while the ingredient is held, image 0 once it is let go outside the
        // bowl.
        if (isChangeObjectImage) ShowImage(1);
    }

    protected override void OnDrag()
    {
        var point = PointerWorld();
        if (ItemsType != objItemTypes.ButterClick) Transform.Position = point + offset;
        RaiseMove();
    }

    protected override void OnRelease()
    {
        Input.CursorVisible = true;
        RaiseUp();
        // The tray has not moved, so its position says nothing about a drop; its taps arrive
        // through the button.
        if (ItemsType == objItemTypes.ButterClick) return;

        var at = Transform.Position;
        // The bounds are exclusive: with XArea (-2, 2), an ingredient at x = 2 counts as outside
        // and flies home.
        bool overBowl = XArea.X < at.X && at.X < XArea.Y && YArea.X < at.Y && at.Y < YArea.Y;
        if (overBowl)
        {
            // Without its collider the ingredient cannot be grabbed again in mid-performance.
            // Nothing in this class turns it back on.
            Part<Collider>(Owner).Enabled = false;
            StartRoutine(ItemsType switch
            {
                objItemTypes.Liquied => nameof(MilkActivity),
                objItemTypes.PowderBowl => nameof(PowderBowlActive),
                objItemTypes.SaltandSuger => nameof(SaltAndSuger),
                _ => nameof(DropFromTray),
            });
            return;
        }

        Transform.TweenLocalMove(ItemOldPosToGoBack, FlyHomeSeconds).SetEase(BackEase);
        // The shadow waits for the whole flight home, 0.4 s, so it grows back under an ingredient
        // that has landed.
        if (isObjectHaveShadow)
            Required(Shadow, nameof(Shadow)).Transform.TweenScale(1f, ShadowSeconds).SetDelay(FlyHomeSeconds).SetEase(Ease.InBack);
        if (isChangeObjectImage) ShowImage(0);
    }

    void ShowImage(int index)
    {
        // The cast folds two checks into one: a negative index such as -1 becomes a huge unsigned
        // number and fails the same comparison as one past the end.
        if ((uint)index >= (uint)ChangeImage.Length) throw new MissingObjectException($"{Name}: ChangeImage has no entry {index}");
        Part<SpriteRenderer>(Owner).Sprite = ChangeImage[index];
    }

    // The opening of every performance: tilt over the bowl while moving to the pouring place.
    void Opening()
    {
        // Relative, so the tilt is added to the current angle. It lasts 1 s and the move 0.5 s,
        // which is why the routines wait 1 s before pouring.
        Transform.TweenRotate(itemRotateValue, 1f, RotateMode.Beyond360).SetRelative();
        Transform.TweenLocalMove(new Vector3(ItemPositionInArea.X, ItemPositionInArea.Y, 0f), 0.5f);
    }

    // The final turn back, by the tilt's z angle, to the side the scene data chose.
    void TurnBack(bool left) =>
        Transform.TweenRotate(new Vector3(0f, 0f, left ? -itemRotateValue.Z : itemRotateValue.Z), 1f, RotateMode.Beyond360).SetRelative();

    void RaiseBowlLayer()
    {
        // A layer that is not set is skipped without an error. Growing also needs isItemLayerUp;
        // moving does not.
        if (selectMoveScale == ItemMoveOrScale.ItemMove && BowlItemLayerToMove != null)
            BowlItemLayerToMove.Transform.TweenLocalMove(ItemMovePosition, moveupTime).SetEase(moveupEase);
        else if (selectMoveScale == ItemMoveOrScale.itemScale && isItemLayerUp && BowlItemLayerToScaleup != null)
            BowlItemLayerToScaleup.Transform.TweenScale(1f, scaleUpTime).SetEase(scaleupEase);
    }

    void StartParticles()
    {
        if (!isParticlePlay) return;
        var emitter = Part<ParticleEmitter>(Required(ItemParticle, nameof(ItemParticle)));
        emitter.Duration = scaleUpTime;
        emitter.Play();
    }

    void StopParticles()
    {
        if (isParticlePlay) Part<ParticleEmitter>(Required(ItemParticle, nameof(ItemParticle))).Stop();
    }

    void PlayPourSound()
    {
        if (isItemSoundPlay && ItemSound != null) Part<AudioSource>(Owner).PlayOneShot(ItemSound);
    }

    IEnumerator MilkActivity()
    {
        Opening();
        if (isPlayJugAnimation) Required(JugAnim, nameof(JugAnim)).SetBool(jugAnimBool, true);
        else
        {
            ShowPourFrame(0);
            // Runs alongside this routine and is not waited for, so the frames start changing
            // during the tilt.
            StartRoutine(PlayLayerAnim());
        }
        yield return Wait.Seconds(1f);
        PlayPourSound();
        StartParticles();
        RaiseBowlLayer();
        yield return Wait.Seconds(scaleUpTime);
        StopParticles();
        yield return Wait.Seconds(0.5f);
        if (!isPlayJugAnimation) ShowPourFrame(ChangeSpriteofItem.Length - 1);
        // The turn adds to the tilt. After a tilt of z = 90, left adds -90 and ends at the
        // starting angle, while right adds another 90 and ends at 180.
        TurnBack(isrotateLeft);
        CompleteCheck();
    }

    void ShowPourFrame(int index)
    {
        if ((uint)index >= (uint)ChangeSpriteofItem.Length) throw new MissingObjectException($"{Name}: ChangeSpriteofItem has no frame {index}");
        Part<SpriteRenderer>(Owner).Sprite = ChangeSpriteofItem[index];
    }

    // The middle pour frames; the first and the last are shown by the milk performance itself.
    IEnumerator PlayLayerAnim()
    {
        // With 5 frames and 2 s, a step is 0.4 s, so frames 1, 2 and 3 appear at 0.4, 0.8 and 1.2
        // s. With fewer than 3 frames the loop does nothing.
        int n = ChangeSpriteofItem.Length;
        for (int i = 1; i <= n - 2; i++)
        {
            yield return Wait.Seconds(scaleUpTime / n);
            ShowPourFrame(i);
            Log.Info("layer Animation");
        }
    }

    IEnumerator PowderBowlActive()
    {
        Opening();
        yield return Wait.Seconds(1f);
        PlayPourSound();
        // The ingredient's own powder sinks or shrinks while the bowl's layer rises.
        if (selectMoveScaledown == ItemMoveOrScale.ItemMove)
        {
            BowlItemLayerToMovedown?.Transform.TweenLocalMove(ItemMovePositiondown, movedowntime).SetEase(movedownEase);
            Log.Info("Select MoveScale Down " + movedowntime.ToString(CultureInfo.InvariantCulture));
        }
        else if (selectMoveScaledown == ItemMoveOrScale.itemScale && isItemLayerDown && PowderItemLayerDown != null)
            PowderItemLayerDown.Transform.TweenScale(0f, scaleDownTime).SetEase(scaleDownEase);
        RaiseBowlLayer();
        StartParticles();
        // The wait follows whichever time the bowl layer uses; with none there is no wait here.
        if (selectMoveScale == ItemMoveOrScale.ItemMove) yield return Wait.Seconds(moveupTime);
        else if (selectMoveScale == ItemMoveOrScale.itemScale) yield return Wait.Seconds(scaleUpTime);
        StopParticles();
        yield return Wait.Seconds(0.2f);
        TurnBack(left: true);
        // Lets the 1 s turn finish before CompleteCheck starts the exit.
        yield return Wait.Seconds(1f);
        CompleteCheck();
    }

    IEnumerator SaltAndSuger()
    {
        // An absolute angle that ignores itemRotateValue, so the end of this routine turns to zero
        // instead of calling TurnBack.
        Transform.TweenRotate(new Vector3(0f, 0f, 180f), 1f);
        Transform.TweenLocalMove(new Vector3(ItemPositionInArea.X, ItemPositionInArea.Y, 0f), 0.5f);
        yield return Wait.Seconds(1f);
        // Lowers the field itself to get the bottom of the stroke. The 8 passes of 0.35 s take 2.8
        // s, and the even count ends back at the upper position.
        ItemPositionInArea.Y -= 1f;
        // Four strokes down and up: the shake.
        Transform.TweenLocalMove(new Vector3(ItemPositionInArea.X, ItemPositionInArea.Y, 0f), 0.35f)
            .SetEase(Ease.InCirc).SetLoops(8, LoopType.Yoyo);
        PlayPourSound();
        StartParticles();
        RaiseBowlLayer();
        yield return Wait.Seconds(scaleUpTime);
        StopParticles();
        yield return Wait.Seconds(0.2f);
        Transform.TweenRotate(Vector3.Zero, 0.5f);
        CompleteCheck();
    }

    IEnumerator DropFromTray()
    {
        Opening();
        yield return Wait.Seconds(1f);
        var bowl = Required(bowlForParent, nameof(bowlForParent));
        foreach (var piece in TryeButterPiece)
        {
            // Joining the bowl first makes the random target below local to the bowl, and keeping
            // the world placement lets the piece start from where it lies on the tray.
            Required(piece, nameof(TryeButterPiece)).SetParent(bowl, keepWorldPlacement: true);
            piece.Transform.TweenLocalMove(new Vector3(Random.Range(-0.7f, 1f), Random.Range(-0.1f, 0.3f), 0f), 0.5f);
            yield return Wait.Seconds(0.5f);
        }
        yield return Wait.Seconds(2f);
        TurnBack(isrotateLeft);
        CompleteCheck();
    }

    /// <summary>A tap on the tray: one butter piece flies into the bowl; the tap after the last piece completes the step.</summary>
    public void OnClickAddButter()
    {
        Log.Info(totalClicks.ToString(CultureInfo.InvariantCulture));
        // Tested before the array is indexed: with 3 pieces, taps one to three throw entries 0 to
        // 2, and the fourth finds 3 equal to the length and completes.
        if (totalClicks == TryeButterPiece.Length)
        {
            var tray = Required(Required(TryeButterPiece[0], "TryeButterPiece[0]").Parent, "the butter tray");
            Part<cs2dButton>(tray).Enabled = false;
            Transform.TweenLocalMove(new Vector3(50f, 50f, 50f), 0.5f);
            CompleteCheck();
            Log.Info("Complete Butter");
            return;
        }

        var piece = Required(TryeButterPiece[totalClicks], nameof(TryeButterPiece));
        piece.Transform.TweenPunchScale(new Vector3(0.05f), 0.5f, 2, 1f);
        // A copy flies while the original stays on the tray and is only hidden, so entry 0 still
        // leads to the tray on the last tap. The copy is made before the hiding, while the piece
        // is still visible.
        var thrown = Instantiate(piece, Transform.Position, Quaternion.Identity);
        thrown.SetParent(Required(bowlForParent, nameof(bowlForParent)), keepWorldPlacement: true);
        thrown.Transform.TweenLocalJump(new Vector3(Random.Range(-1f, 1f), Random.Range(-0.5f, 0.5f), 0f), 2f, 1, 0.5f);
        Part<SpriteRenderer>(piece).Enabled = false;
        totalClicks++;
    }

    /// <summary>The end of every performance, run once: the ingredient leaves and hands over.</summary>
    public void CompleteCheck()
    {
        if (oneTimeonly) return;
        // Set before the hand-over, so a message that leads back here returns at once.
        oneTimeonly = true;
        if (OutFromScreen)
        {
            // Halts tweens still running on the ingredient, such as a turn back begun just before,
            // ahead of the exit move.
            Game.Tweens.Pause(Owner);
            Transform.TweenLocalMoveX(10f, 0.5f);
        }
        else Transform.TweenLocalMove(ItemOldPosToGoBack, 0.5f).SetEase(BackEase);

        // The none value matches no case and hands over nothing. A missing receiver or next item
        // throws here, before the end particles and sound.
        switch (onCompleteCall)
        {
            case OnCompleteCall.MethodCall:
                Required(reciverObject, nameof(reciverObject)).SendMessage(MethodName);
                break;
            case OnCompleteCall.ItemCall:
                Required(nextItem, nameof(nextItem)).Transform.TweenLocalMove(itemPos, 1f).SetDelay(1f);
                break;
        }
        if (isEndParticlePlay) Required(partic, nameof(partic)).Play();
        if (isPlaySoundOnEndActivity) Part<AudioSource>(Owner).PlayOneShot(Required(endSound, nameof(endSound)));
    }
}
