/*
 * Builds each ad as a tree of UI nodes and leaves its running to an AdCard component. Present
 * opens a canvas, adds the card and picks a builder by format; the builder hands the labels,
 * buttons and progress bar that must change over time to the card's properties. From then on
 * AdCard.Update drives them each frame, and AdCard.Close destroys the whole tree. The banner has
 * no card: ShowBanner and HideBanner manage its canvas through _banner. Labels and art are read
 * while a screen is built, so later changes to Art show only on screens built afterwards.
 */
using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.UI;

namespace Rubout.Engine.Services.Ads.Overlay;

/// <summary>
/// Draws the local network's ads with the interface toolkit, each on its own canvas above
/// everything the game draws: a full-screen house ad (interstitial), a rewarded clip, an
/// app-open card, and a banner along the bottom. Texts are looked up by key.
/// </summary>
public sealed class AdOverlay : IAdPresenter
{
    /// <summary>Full-screen cards sort above every game canvas; the banner just below them.</summary>
    public const int CardSortingOrder = 32000;
    public const int BannerSortingOrder = 31000;

    private AdOverlayArt? _art;
    /// <summary>
    /// Can still refer to a canvas that was destroyed elsewhere, so readers check IsDestroyed as
    /// well as null.
    /// </summary>
    private Canvas? _banner;

    /// <summary>Looks a key up; the running world's table in its current language unless set.</summary>
    public Func<string, string> Text { get; set; } = key => World.Current?.Localization.Get(key) ?? key;

    /// <summary>The colour behind the banner, as the network was told.</summary>
    public Func<Color> BannerBackground { get; set; } = () => Color.Black;

    /// <summary>The card on screen, if any.</summary>
    public AdCard? Current { get; private set; }

    public bool BannerVisible => _banner is not null && !_banner.IsDestroyed;

    /// <summary>What the cards are drawn with; plain shapes unless the game hands in its kit.</summary>
    public AdOverlayArt Art
    {
        // The plain art is loaded on the first read, not at construction, so a game that sets its
        // kit beforehand never loads it. Setting null brings the plain shapes back on the next
        // read.
        get => _art ??= AdOverlayArt.Plain();
        set => _art = value;
    }

    /// <summary>
    /// Raises no callback itself: the card reports Displayed on its first Update, after the builder
    /// has filled in its controls.
    /// </summary>
    public void Present(AdPresentation presentation)
    {
        ArgumentNullException.ThrowIfNull(presentation);
        var canvas = UIBuilder.Canvas("Ad " + presentation.Format, sortingOrder: CardSortingOrder);
        var card = canvas.GameObject.AddComponent<AdCard>();
        // AdCard.Update does nothing while Presentation is null, so the card only starts running
        // once this is set.
        card.Presentation = presentation;
        card.Text = Text;
        switch (presentation.Format)
        {
            case AdFormat.Rewarded:
                BuildRewarded(canvas.RectTransform, card, presentation);
                break;
            case AdFormat.AppOpen:
                BuildAppOpen(canvas.RectTransform, card, presentation);
                break;
            // Any format other than Rewarded and AppOpen gets the interstitial layout, with its
            // countdown in the close button.
            default:
                BuildInterstitial(canvas.RectTransform, card, presentation);
                break;
        }

        Current = card;
    }

    public void ShowBanner(AdCreative creative, Action clicked)
    {
        // Drops the previous banner first, so a repeated call replaces the strip instead of
        // stacking a second canvas that _banner no longer tracks.
        HideBanner();
        _banner = UIBuilder.Canvas("Ad Banner", sortingOrder: BannerSortingOrder);
        var strip = UIBuilder.Node("Banner", _banner.Transform, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(1080, 170), new Vector2(0.5f, 0));
        UIBuilder.Image(strip, null, BannerBackground());
        ClickThrough(strip).OnClick.AddListener(clicked);
        var thumb = UIBuilder.Node("Picture", strip, new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(110, 146), new Vector2(0, 0.5f));
        UIBuilder.Image(thumb, Picture(creative), Color.White).PreserveAspect = true;
        Tag(strip, new Vector2(1, 1), new Vector2(-16, -12), 0.7f);
        // Starts at 160, past the picture's right edge at 24 + 110 = 134, and ends at 920. The
        // tag, 133 wide at scale 0.7 and 16 in from the right of the 1080 strip, begins at 931, so
        // text and tag stay apart.
        var line = UIBuilder.Node("Line", strip, new Vector2(0, 0.5f), new Vector2(160, 0), new Vector2(760, 140), new Vector2(0, 0.5f));
        UIBuilder.Label(line, Text(AdTexts.BannerLine), 40, Color.White, TextAnchor.MiddleLeft, bold: true);
    }

    /// <summary>
    /// With no banner up this only leaves the field null, so it can be called at any time, as
    /// ShowBanner does.
    /// </summary>
    public void HideBanner()
    {
        if (_banner is not null && !_banner.IsDestroyed)
        {
            EngineObject.Destroy(_banner.GameObject);
        }

        _banner = null;
    }

    /// <summary>
    /// A creative without a picture gives a null sprite, which draws as a flat colour; the card
    /// builders then tint it with Art.Paper instead of white.
    /// </summary>
    private static Sprite? Picture(AdCreative creative) =>
        creative.Picture is null ? null : new Sprite(creative.Picture, name: "ad picture");

    private void BuildInterstitial(RectTransform root, AdCard card, AdPresentation p)
    {
        Backdrop(root, AdOverlayArt.Backdrop);
        var panel = Panel(root, new Vector2(960, 1560), new Vector2(0, -40));
        // Reaches the presentation's Clicked callback through the card, which ignores clicks once
        // it has closed.
        ClickThrough(panel).OnClick.AddListener(card.Click);
        var picture = UIBuilder.Node("Picture", panel, new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(840, 1060), new Vector2(0.5f, 1));
        UIBuilder.Image(picture, Picture(p.Creative), p.Creative.Picture is null ? Art.Paper : Color.White).PreserveAspect = true;
        var headline = UIBuilder.Node("Headline", panel, new Vector2(0.5f, 1), new Vector2(0, -1120), new Vector2(880, 90), new Vector2(0.5f, 1));
        UIBuilder.Label(headline, AdTexts.Format(Text, AdTexts.ComingUp, p.Creative.Subject), 56, Art.Ink, TextAnchor.MiddleCenter, bold: true);
        var line = UIBuilder.Node("Line", panel, new Vector2(0.5f, 1), new Vector2(0, -1215), new Vector2(840, 110), new Vector2(0.5f, 1));
        UIBuilder.Label(line, Text(AdTexts.InterstitialLine), 38, Art.Muted, TextAnchor.UpperCenter);
        var play = UIBuilder.Node("Play", panel, new Vector2(0.5f, 0), new Vector2(0, 50), new Vector2(560, 130), new Vector2(0.5f, 0));
        var playOn = UIBuilder.Button(play, Art.Button, Art.ButtonTint, Text(AdTexts.PlayOn), 50, Art.ButtonText);
        playOn.FocusableByKeys = false;
        // Counts as a click on the ad; card.Click does not itself close the card.
        playOn.OnClick.AddListener(card.Click);
        Tag(root, new Vector2(0, 1), new Vector2(40, -36), 1f);
        CloseButton(root, card, withCountdown: true);
    }

    private void BuildRewarded(RectTransform root, AdCard card, AdPresentation p)
    {
        Backdrop(root, AdOverlayArt.ClipBackdrop);
        Tag(root, new Vector2(0, 1), new Vector2(40, -36), 1f);
        var countdown = UIBuilder.Node("Countdown", root, new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(620, 80), new Vector2(0.5f, 1));
        // Rounds up just as AdCard does, so a clip of 14.2 seconds reads 15 from the start. This
        // line is the card's Countdown here, which is why CloseButton is later told not to supply
        // one.
        card.Countdown = UIBuilder.Label(countdown, AdTexts.Format(Text, AdTexts.RewardIn, (int)Math.Ceiling(p.Seconds)), 46, Color.White, TextAnchor.MiddleCenter, bold: true);
        var track = UIBuilder.Node("Track", root, new Vector2(0.5f, 1), new Vector2(0, -160), new Vector2(1000, 18), new Vector2(0.5f, 1));
        UIBuilder.Image(track, null, AdOverlayArt.Track).RaycastTarget = false;
        // Starts at zero width, pinned to the track's left edge, so it grows to the right as the
        // card widens it.
        var fill = UIBuilder.Node("Fill", track, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(0, 18), new Vector2(0, 0.5f));
        UIBuilder.Image(fill, null, Art.Accent).RaycastTarget = false;
        card.Progress = fill;
        // Must equal the track's width: the card sets the fill to this times the played fraction,
        // so 5 of 20 seconds gives 250.
        card.ProgressWidth = 1000;

        var frame = Panel(root, new Vector2(960, 1320), new Vector2(0, 20));
        ClickThrough(frame).OnClick.AddListener(card.Click);
        var area = UIBuilder.Node("Clip", frame, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 1200));
        UIBuilder.Image(area, Picture(p.Creative), p.Creative.Picture is null ? Art.Paper : Color.White).RaycastTarget = false;
        // A quarter of the 900 by 1200 area each way. Keeping the 3:4 ratio keeps the round eraser
        // stamps round on screen, and the small size leaves few pixels to erase per frame.
        var coverTexture = ErasingClip.MakeCover(225, 300);
        var cover = UIBuilder.Fill("Cover", area);
        UIBuilder.Image(cover, new Sprite(coverTexture, name: "ad clip cover"), Color.White).RaycastTarget = false;
        var clip = area.GameObject.AddComponent<ErasingClip>();
        // Has to be the same texture the cover's sprite shows: the clip clears alpha in its
        // pixels, which uncovers the picture beneath.
        clip.Cover = coverTexture;
        // The clip keeps its own clock and ends its path at 92% of this, so with 30 seconds the
        // cover is gone at 27.6, before the reward.
        clip.Duration = p.Seconds;
        if (p.Creative.Tool is { } tool)
        {
            // ErasingClip places the pencil by its parent's size, measured down from the top, so
            // it must be a child of the clip area and anchored top left. Without a tool picture
            // the erasing runs with no pencil.
            var pencil = UIBuilder.Node("Pencil", area, new Vector2(0, 1), Vector2.Zero, new Vector2(tool.Width * 1.6f, tool.Height * 1.6f), new Vector2(0.04f, 0.06f));
            UIBuilder.Image(pencil, new Sprite(tool, name: "ad clip pencil"), Color.White).RaycastTarget = false;
            clip.Pencil = pencil;
        }

        var status = UIBuilder.Node("Status", root, new Vector2(0.5f, 0), new Vector2(0, 110), new Vector2(960, 110), new Vector2(0.5f, 0));
        // The card replaces this text when the countdown reaches zero and the reward is granted.
        card.Status = UIBuilder.Label(status, Text(AdTexts.WatchToEnd), 40, Color.White, TextAnchor.MiddleCenter);
        CloseButton(root, card, withCountdown: false);
    }

    /// <summary>
    /// Gives the card no Countdown or CloseIcon, so no seconds are shown; the Continue button is
    /// the close button.
    /// </summary>
    private void BuildAppOpen(RectTransform root, AdCard card, AdPresentation p)
    {
        Backdrop(root, Art.Paper);
        var title = UIBuilder.Node("Title", root, new Vector2(0.5f, 1), new Vector2(0, -110), new Vector2(1000, 200), new Vector2(0.5f, 1));
        UIBuilder.Label(title, Text(AdTexts.WelcomeBack), 72, Art.Ink, TextAnchor.MiddleCenter, bold: true);
        var panel = Panel(root, new Vector2(860, 1100), new Vector2(0, 30));
        ClickThrough(panel).OnClick.AddListener(card.Click);
        var picture = UIBuilder.Fill("Picture", panel, 30);
        UIBuilder.Image(picture, Picture(p.Creative), p.Creative.Picture is null ? Art.Paper : Color.White).PreserveAspect = true;
        var line = UIBuilder.Node("Line", root, new Vector2(0.5f, 0), new Vector2(0, 320), new Vector2(900, 120), new Vector2(0.5f, 0));
        UIBuilder.Label(line, Text(AdTexts.AppOpenLine), 44, Art.Muted, TextAnchor.MiddleCenter);
        var go = UIBuilder.Node("Continue", root, new Vector2(0.5f, 0), new Vector2(0, 150), new Vector2(600, 140), new Vector2(0.5f, 0));
        var button = UIBuilder.Button(go, Art.Button, Art.ButtonTint, Text(AdTexts.Continue), 52, Art.ButtonText);
        // Until the presentation's seconds have run out, Close refuses and the card keeps this
        // button non-interactable.
        button.OnClick.AddListener(() => card.Close());
        button.FocusFirst = true;
        card.CloseButton = button;
        Tag(root, new Vector2(0, 1), new Vector2(40, -36), 1f);
    }

    /// <summary>A click on the advertiser's part of an ad: the mouse only, the keys never click through an ad.</summary>
    private static Button ClickThrough(RectTransform node)
    {
        var button = node.GameObject.AddComponent<Button>();
        button.FocusableByKeys = false;
        return button;
    }

    private static void Backdrop(RectTransform root, Color color)
    {
        // Full screen and taking the pointer, so nothing under the card can be touched.
        UIBuilder.Image(UIBuilder.Fill("Backdrop", root, -4), null, color);
    }

    private RectTransform Panel(RectTransform root, Vector2 size, Vector2 position)
    {
        var panel = UIBuilder.Node("Panel", root, new Vector2(0.5f, 0.5f), position, size);
        UIBuilder.Image(panel, Art.Panel, Art.CardFill, ImageType.Sliced);
        return panel;
    }

    /// <summary>
    /// The anchor is also passed as the node's own reference point, so offsets run inward from that
    /// corner: (1, 1) with (-16, -12) lies just inside the top right. Scale applies to box and font
    /// alike; 0.7 gives 133 by 39.2 with size 21 text.
    /// </summary>
    private void Tag(RectTransform parent, Vector2 anchor, Vector2 position, float scale)
    {
        // Wide enough for the longest word of the ten languages ("Quảng cáo").
        var tag = UIBuilder.Node("Ad Tag", parent, anchor, position, new Vector2(190, 56) * scale, anchor);
        // Takes no pointer, so a click on the tag is not caught by its image.
        UIBuilder.Image(tag, Art.Tag, Art.Accent, ImageType.Sliced).RaycastTarget = false;
        var label = UIBuilder.Label(UIBuilder.Fill("Text", tag), Text(AdTexts.Tag), 30 * scale, Art.Ink, TextAnchor.MiddleCenter, bold: true);
        label.Wrap = false;
    }

    /// <summary>
    /// With a countdown, the card takes over the label and icon and switches them when time is up.
    /// Without one it never touches them, so their final look is set here and the cross shows from
    /// the first frame, as a rewarded card can always be closed.
    /// </summary>
    private void CloseButton(RectTransform root, AdCard card, bool withCountdown)
    {
        var node = UIBuilder.Node("Close", root, new Vector2(1, 1), new Vector2(-30, -24), new Vector2(120, 120), new Vector2(1, 1));
        var image = UIBuilder.Image(node, Art.RoundButton, Color.White);
        var button = node.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddListener(() => card.Close());
        button.FocusFirst = true;
        card.CloseButton = button;
        var icon = UIBuilder.Fill("Icon", node, 30);
        var iconImage = UIBuilder.Image(icon, Art.CloseIcon, Art.Ink);
        iconImage.RaycastTarget = false;
        iconImage.PreserveAspect = true;
        var label = UIBuilder.Label(UIBuilder.Fill("Text", node), string.Empty, 56, Art.Ink, TextAnchor.MiddleCenter, bold: true);
        if (withCountdown)
        {
            card.Countdown = label;
            card.CloseIcon = iconImage;
        }

        // Without a close icon in the art, the cross is a letter.
        label.Text = Art.CloseIcon is null && !withCountdown ? "\u00D7" : string.Empty;
        // Empty when the art has an icon, so the letter and the icon are not drawn over each other
        // once the countdown ends.
        card.CloseCross = Art.CloseIcon is null ? "\u00D7" : string.Empty;
        // Under a countdown the icon starts hidden, leaving room for the seconds; AdCard.Update
        // enables it when none remain.
        iconImage.Enabled = Art.CloseIcon is not null && !withCountdown;
    }
}
