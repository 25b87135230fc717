using Calmly.Platform;

namespace Calmly.App;

/// <summary>
/// The small card that tells the player a web page could not be opened (no browser on the system) and shows its
/// address, so it can be typed elsewhere; it goes away by itself. A new note replaces the one on screen.
/// </summary>
public sealed class WebAddressNote : Component
{
    public const string Template = "WebAddressNote";

    /// <summary>Seconds the note stays up.</summary>
    public const float Seconds = 6f;

    static readonly ClassWide<WebAddressNote?> current = new();
    float shown;

    /// <summary>Puts a note with the address over the current scene.</summary>
    public static void Show(Game game, string address)
    {
        if (current.Value is { IsAlive: true } old) game.Objects.Destroy(old.Owner);
        var note = game.Objects.Instantiate(game.Templates.Get(Template));
        note.FindChild("Card/Address")!.GetComponent<UiText>()!.Text = address;
        current.Value = note.GetComponent<WebAddressNote>();
    }

    protected override void OnFrame()
    {
        shown += Time.FrameTime;
        if (shown >= Seconds) Destroy(Owner);
    }
}
