using System.Globalization;
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Cleaning;

/// <summary>
/// On the cleaning tool: every piece tagged "Dust" its trigger touches shrinks away with particles, a sound and a
/// tap, and fills <see cref="FillBar"/>; at <see cref="numberOfCount"/> pieces <see cref="myWinScreen"/> goes out, once:
/// pieces swept after the win still go but raise nothing more.
/// </summary>
public sealed class DustRemover : Component
{
    public const int DefaultCount = 48;
    public const string DustTag = "Dust";
    const float ShrinkSeconds = 0.5f;

    static readonly ClassWideEvent winScreen = new();

    /// <summary>The class-wide win notification, kept per game run.</summary>
    public static event Action myWinScreen { add => winScreen.Add(value); remove => winScreen.Remove(value); }

    public int numberOfCount = DefaultCount;
    public ParticleEmitter? particle;
    public ParticleEmitter? starPart;
    public SceneObject? WinPanel;
    public int count;
    public bool isPlaySound;
    public AudioSource? audioSource;
    public AudioClip? audioclip;
    public UiImage? FillBar;
    public UiImage? PaintFillBar;

    // Won: the notification has gone out.
    public bool isWon;

    protected override void OnFirstFrame()
    {
        count = 0;
        if (numberOfCount == 0) numberOfCount = DefaultCount;
        WinPanel?.SetActive(false);
        audioSource = Owner.GetComponent<AudioSource>() ?? Owner.AddComponent<AudioSource>();
        PaintFillBar?.Owner.SetActive(false);
        FillBar?.Owner.SetActive(true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != DustTag) return;
        particle?.Play();
        starPart?.Play();
        other.Enabled = false;
        other.Transform.TweenScale(Vector3.Zero, ShrinkSeconds);
        count++;
        float ratio = (float)count / numberOfCount;
        if (FillBar != null) FillBar.FillAmount = ratio;
        Log.Info(ratio.ToString(CultureInfo.InvariantCulture));
        if (count >= numberOfCount && !isWon && winScreen.Count > 0)
        {
            isWon = true;
            winScreen.Raise();
        }
        if (isPlaySound && audioclip != null) Required(audioSource).PlayOneShot(audioclip);
        Game.Haptics.MediumImpact();
    }

    /// <summary>Reloads the scene, bound to a button.</summary>
    public void ResetGame() => Scenes.Load(Scenes.ActiveBuildIndex);
}
