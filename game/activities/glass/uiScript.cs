using Calmly.Platform;

namespace Calmly.Activities.Glass;

/// <summary>
/// The result screen of the glass jars: the jar just filled, a bar that fills a hundredth a frame, then Next,
/// which moves on to the following shape (after the tenth, back to the first) and plays the scene again.
/// </summary>
public sealed class uiScript : Component
{
    const string ShapeKey = "shapeVal", ClickSound = "click_s";

    public SceneObject?[] jars = [];
    public UiImage? bar;
    public SceneObject? next;
    public Sprite?[] bgSp = [];

    bool fillbar;

    protected override void OnFirstFrame()
    {
        int shape = Prefs.GetInt(ShapeKey);
        if (shape >= 1 && shape <= jars.Length) jars[shape - 1]?.SetActive(true);
        else Log.Warning($"uiScript has no jar picture for shape {shape}");
        fillbar = true;
        if (GetComponent<UiImage>() is { } image && bgSp.Length > 0) image.Sprite = bgSp[Random.Range(0, bgSp.Length)];
    }

    protected override void OnFrame()
    {
        if (!fillbar) return;
        var bar = this.bar ?? throw new MissingObjectException("uiScript: bar is not set in the scene data");
        if (bar.FillAmount > 1f) return;
        bar.FillAmount += 0.01f;
        if (bar.FillAmount >= 1f)
        {
            fillbar = false;
            (next ?? throw new MissingObjectException("uiScript: next is not set in the scene data")).SetActive(true);
        }
    }

    public void click_next()
    {
        int shape = Prefs.GetInt(ShapeKey);
        if (shape < 10)
        {
            Prefs.SetInt(ShapeKey, shape + 1);
            Log.Info("value of shape is = " + (shape + 1));
        }
        else
        {
            Prefs.SetInt(ShapeKey, 1);
        }
        var click = Find(ClickSound)?.GetComponent<AudioSource>() ?? throw new MissingObjectException($"uiScript: no sound \"{ClickSound}\"");
        click.Play();
        Scenes.Load(Scenes.ActiveBuildIndex);
    }
}
