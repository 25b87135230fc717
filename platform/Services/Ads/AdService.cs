namespace Calmly.Platform;

/// <summary>
/// The offline stand-in for the ad service. It records the player's consent, is initialised, shows a banner strip at
/// the top or the bottom, and shows interstitials and rewarded videos as full-screen overlays of the game's own
/// activities (<see cref="AddShowcase"/>), from any advertiser or from a numbered one (<see cref="Advertisers"/>).
/// Requests return at once; completion callbacks come on the main thread at the start of a later frame, never inside
/// the call that caused them. A tap on an advert's "Play" opens the activity it shows. A request that can show nothing (not initialised, unknown advertiser, no interstitial
/// available, another advert on screen) still gets its callback, with false. While an overlay is up the game sees no
/// pointer press and no key (see <see cref="AdInputScreen"/>).
/// Consent lives in the preference store under <see cref="ConsentKey"/> (1 accepted, 0 declined), a key of the service's own.
/// Every request is kept in <see cref="Requests"/> and logged.
/// </summary>
public sealed class AdService
{
    /// <summary>The preference key holding the consent.</summary>
    public const string ConsentKey = "ads.consent";

    /// <summary>Real seconds an interstitial stays up unless closed.</summary>
    public const float InterstitialSeconds = 3f;

    /// <summary>Real seconds a rewarded video runs to its end.</summary>
    public const float RewardedSeconds = 5f;

    readonly Game game;
    readonly List<AdRequest> requests = new();
    readonly List<AdShowcase> showcases = new();
    readonly AdCallbacks callbacks;
    readonly AdInputScreen input = new();
    int nextShowcase, nextAdvertiser;

    internal AdService(Game game)
    {
        this.game = game;
        callbacks = new AdCallbacks(game);
    }

    /// <summary>The advertisers the service knows, by number.</summary>
    public IReadOnlyList<int> Advertisers { get; } = [0, 3, 4];

    /// <summary>Whether an interstitial is ready to show (a switch for tests and tools).</summary>
    public bool InterstitialAvailable { get; set; } = true;

    /// <summary>Set by <see cref="Initialize"/>; until then nothing is shown.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Whether a consent, accepted or not, has been recorded (in this run or an earlier one).</summary>
    public bool HasConsent => game.Prefs.HasKey(ConsentKey);

    /// <summary>Whether the recorded consent is an acceptance.</summary>
    public bool ConsentAccepted => game.Prefs.GetInt(ConsentKey) == 1;

    /// <summary>The banner on screen, or null.</summary>
    public AdBanner? Banner { get; private set; }

    /// <summary>Whether a banner is on screen.</summary>
    public bool IsBannerShown => Banner != null;

    /// <summary>The full-screen advert on screen, or null.</summary>
    public AdOverlay? Overlay { get; private set; }

    /// <summary>Every request made, oldest first.</summary>
    public IReadOnlyList<AdRequest> Requests => requests;

    /// <summary>The activities the adverts show, in the order they were added.</summary>
    public IReadOnlyList<AdShowcase> Showcases => showcases;

    /// <summary>The colours the host draws the banner and the full-screen adverts in.</summary>
    public AdLook Look { get; set; } = new();

    /// <summary>Adds one of the game's activities to those the adverts show, in turn.</summary>
    public void AddShowcase(string sceneName, string caption, Sprite? picture = null) => showcases.Add(new AdShowcase(sceneName, caption, picture));

    /// <summary>Records the player's consent, accepted or declined; it is kept with the preferences.</summary>
    public void RecordConsent(bool accepted)
    {
        game.Prefs.SetInt(ConsentKey, accepted ? 1 : 0);
        Record(AdRequestKind.Consent, null, true, $"consent recorded ({(accepted ? "accepted" : "declined")})");
    }

    /// <summary>Readies the service; requests before this show nothing.</summary>
    public void Initialize()
    {
        IsInitialized = true;
        Record(AdRequestKind.Initialize, null, true, "initialised");
    }

    /// <summary>Whether an interstitial request would show one (initialised and <see cref="InterstitialAvailable"/>).</summary>
    public bool IsInterstitialAvailable() => IsInitialized && InterstitialAvailable;

    /// <summary>Shows the banner on an edge (moving it if one is up); nothing before initialisation.</summary>
    public void ShowBanner(BannerPosition position, BannerSize size = BannerSize.Smart)
    {
        var where = position == BannerPosition.Top ? "top" : "bottom";
        if (!IsInitialized)
        {
            Record(AdRequestKind.Banner, null, false, $"banner at the {where} not shown: the service is not initialised");
            return;
        }
        Banner = new AdBanner(position, size, NextShowcase());
        Record(AdRequestKind.Banner, null, true, $"banner shown at the {where}{Caption(Banner.Showcase)}");
    }

    /// <summary>Takes the banner off the screen.</summary>
    public void HideBanner()
    {
        Record(AdRequestKind.HideBanner, null, false, IsBannerShown ? "banner hidden" : "banner hide asked with no banner up");
        Banner = null;
    }

    /// <summary>An interstitial from whichever advertiser the service picks; <paramref name="closed"/> follows in a later frame.</summary>
    public void ShowInterstitial(Action? closed = null) => Request(AdRequestKind.Interstitial, null, Wrap(closed));

    /// <summary>An interstitial from a numbered advertiser; <paramref name="closed"/> follows in a later frame.</summary>
    public void ShowInterstitial(int advertiser, Action? closed = null) => Request(AdRequestKind.Interstitial, advertiser, Wrap(closed));

    /// <summary>A rewarded video from any advertiser; <paramref name="completed"/> gets true when it was watched to its end.</summary>
    public void ShowRewardedVideo(Action<bool>? completed) => Request(AdRequestKind.RewardedVideo, null, completed);

    /// <summary>A rewarded video from a numbered advertiser; <paramref name="completed"/> gets true when it was watched to its end.</summary>
    public void ShowRewardedVideo(int advertiser, Action<bool>? completed) => Request(AdRequestKind.RewardedVideo, advertiser, completed);

    /// <summary>Closes the advert on screen early (a rewarded video then reports false).</summary>
    public void Close()
    {
        if (Overlay != null) End(ranOut: false);
    }

    /// <summary>
    /// Runs at the start of each frame with the host's input: makes the callbacks due, ends an advert that ran out or
    /// was closed by a tap on its close spot or the back key, opens the advertised activity on a tap on a "Play", and returns the input the game may see.
    /// </summary>
    internal InputFrame Screen(in InputFrame raw)
    {
        callbacks.Deliver();
        input.Read(raw);
        var screen = game.Screen;
        bool bannerPlay = false;
        if (Overlay is { RanOut: true }) End(ranOut: true);
        else if (Overlay != null && (input.BackPressed || input.TappedIn(AdOverlay.CloseArea(screen)))) End(ranOut: false);
        else if (Overlay is { Showcase: { } shown } && input.TappedIn(AdOverlay.PlayArea(screen)))
        {
            End(ranOut: false);
            Open(shown);
        }
        else if (Overlay == null && Banner is { Showcase: { } advertised } banner && input.TappedIn(banner.PlayArea(screen)))
        {
            bannerPlay = true;
            Open(advertised);
            // The banner moves on: it would otherwise invite the player to what they are now playing.
            Banner = new AdBanner(banner.Position, banner.Size, NextShowcase());
        }
        return input.Pass(raw, Overlay != null || bannerPlay);
    }

    /// <summary>The advert's "Play": the advertised activity opens.</summary>
    void Open(AdShowcase showcase)
    {
        game.Log.Info($"Ads: Play opens \"{showcase.SceneName}\"");
        game.Scenes.Load(showcase.SceneName);
    }

    void Request(AdRequestKind kind, int? advertiser, Action<bool>? ended)
    {
        var what = (kind == AdRequestKind.Interstitial ? "interstitial" : "rewarded video")
            + (advertiser is { } n ? $" from advertiser {n}" : " from any advertiser");
        var refusal = Refusal(kind, advertiser);
        if (refusal != null)
        {
            // An unknown advertiser is a mistake in the scene data rather than an advert that happens to be missing.
            Record(kind, advertiser, false, $"{what} not shown: {refusal}", Unknown(advertiser) ? LogLevel.Warning : LogLevel.Info);
            callbacks.Queue(ended, false);
            return;
        }
        float duration = kind == AdRequestKind.Interstitial ? InterstitialSeconds : RewardedSeconds;
        Overlay = new AdOverlay(game.Time, kind, advertiser ?? NextAdvertiser(), NextShowcase(), duration, ended);
        Record(kind, advertiser, true, $"{what} shown (advertiser {Overlay.Advertiser}){Caption(Overlay.Showcase)}");
    }

    string? Refusal(AdRequestKind kind, int? advertiser) =>
        !IsInitialized ? "the service is not initialised"
        : Unknown(advertiser) ? $"advertiser {advertiser} is unknown"
        : Overlay != null ? "another advert is on screen"
        : kind == AdRequestKind.Interstitial && !InterstitialAvailable ? "no interstitial is available"
        : null;

    bool Unknown(int? advertiser) => advertiser is { } n && !Advertisers.Contains(n);

    void End(bool ranOut)
    {
        var overlay = Overlay!;
        Overlay = null;
        bool rewarded = overlay.Kind == AdRequestKind.RewardedVideo;
        game.Log.Info(rewarded
            ? $"Ads: rewarded video {(ranOut ? "watched to the end" : "closed early")}"
            : $"Ads: interstitial {(ranOut ? "ended" : "closed")}");
        callbacks.Queue(overlay.Ended, ranOut);
    }

    void Record(AdRequestKind kind, int? advertiser, bool shown, string text, LogLevel level = LogLevel.Info)
    {
        requests.Add(new AdRequest(kind, advertiser, game.Time.FrameCount, game.Time.RealElapsed, shown));
        game.Log.Write(level, "Ads: " + text);
    }

    int NextAdvertiser() => Advertisers[nextAdvertiser++ % Advertisers.Count];

    AdShowcase? NextShowcase() => showcases.Count == 0 ? null : showcases[nextShowcase++ % showcases.Count];

    static string Caption(AdShowcase? showcase) => showcase == null ? "" : $": \"{showcase.SceneName}\"";

    static Action<bool>? Wrap(Action? closed) => closed == null ? null : _ => closed();
}
