using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The card that holds the tutorial's sentence, and the hand that goes with it.</summary>
public sealed class GuideCard
{
    private const float WIDTH = 480;
    private const float EDGE = 10;
    private const float BESIDE_BUTTONS = 88;
    private const float TALLEST = 100;
    private const float HAND_SIZE = 64;
    private const float GLIDE_RATE = 14;

    private static readonly AnimationClip _tap = new("Tap", 0.9f, (player, t) => player.shift = new Vector2(3, -5) * (1 + float.CosPi(2 * t))) { loops = true };

    private static readonly AnimationClip _ripple = new("Ripple", 0.9f, (player, t) =>
        (player.scale, player.alpha) = (float.Lerp(0.45f, 1.15f, Ease.OutQuad.Apply(t)), 1 - t * t))
    { loops = true };

    private readonly Widget _room;
    private readonly Widget _card;
    private readonly Widget _hand;
    private readonly Widget _finger;
    private readonly Widget _medal;
    private readonly Image _medalFace = new() { shape = Theme.pillShape };
    private readonly Image _icon;
    private readonly LocalizedText _text;
    private readonly Pointer _pointer = new() { animationSet = Clips.window };
    private string? _sentence;

    public GuideCard(Canvas canvas)
    {
        _medal = Centre(Icon(out _icon, 38)).Size(56, 56).With(_medalFace).With(new ClipPlayer { clip = Clips.bump });
        var pin = Buttons.IconButton(Icons.PIN, () => { }, Theme.accent).Hidden();
        showMe = pin.sceneObject.Require<Button>();
        _card = Row(_medal, Text(out _text, Theme.heading with { weight = FontWeight.SemiBold }).Grow(), pin).Gap(12).Pad(new Insets(12, 11, 14, 11))
            .Fill(Theme.card, Theme.windowShape with { border = 3, borderColor = Theme.coins }).Solid().Named("Tutorial card")
            .Set(card => (card.alignX, card.maxSize) = (Align.Stretch, card.maxSize with { X = WIDTH })).Playing(Clips.popIn).Hidden();
        _room = Group("Tutorial", new OverlayLayout(Align.Center, Align.Start), _card)
            .Stretch(new Insets(BESIDE_BUTTONS, Hud.TOP_BAR_HEIGHT, EDGE, 0)).Layer(Orders.TUTORIAL).PlaceUnder(canvas.sceneObject);

        // The fingertip of the picture lies on the middle of the ripple.
        _finger = Stack(Icon(Icons.HAND, HAND_SIZE).Playing(_tap)).Anchor(0.5f, 0.5f).Set(hand => hand.pivot = new Vector2(0.4f, 0.96f));
        var ripple = Widget.Create("Ripple").Size(84, 84).Anchor(0.5f, 0.5f).Fill(Theme.coins, Theme.pillShape with { ring = 7 }).Playing(_ripple);
        _hand = Group("Tutorial hand", null, ripple, _finger).Size(0, 0).Anchor(0, 0).With(new CanvasGroup()).With(new ClipPlayer()).With(_pointer).Hidden();
        Group("Tutorial pointer", null, _hand).Stretch().Layer(Orders.TUTORIAL + 1).PlaceUnder(canvas.sceneObject);
    }

    /// <summary>Takes the camera back to what the sentence is about.</summary>
    public Button showMe { get; }

    /// <summary>What the card says, while it shows.</summary>
    public string? sentence => _card.sceneObject.active ? _sentence : null;

    private float unitsPerPixel => _room.size.X / _room.screenRect.width;

    public void Say(string said)
    {
        if (said != _sentence)
        {
            (_sentence, _text.term) = (said, $"Tutorial.{said}");
            Hide();
        }

        _card.sceneObject.active = true;
    }

    public void Hide() => _card.sceneObject.active = false;

    public void SetIcon(string icon, bool isPraise = false)
    {
        (_icon.sprite, _medalFace.color) = (icon, isPraise ? Theme.buy.Lighter(0.75f) : Theme.header);
        if (isPraise)
        {
            _medal.sceneObject.Require<ClipPlayer>().Play();
        }
    }

    public void PointAt(Component? target, bool withHand)
    {
        if (target == null)
        {
            _pointer.Dismiss();
            return;
        }

        _hand.anchoredPosition = Canvas.ScreenPointOf(target) * unitsPerPixel;
        _finger.sceneObject.active = withHand;
        _pointer.Show();
    }

    /// <summary>Keeps the card clear of a section's page beside it, and of the button that closes a window under it.</summary>
    public void Arrange(Panel? open)
    {
        var isOverWindow = open is { dimBackground: true };
        var aside = isOverWindow ? RoomForCloseButton(open) : open is PanelCarousel && Dock.isWide ? open.sceneObject.Require<Widget>().size.X + EDGE : 0;
        var (now, share) = (_room.margin, 1 - MathF.Exp(-GLIDE_RATE * Clock.frameTime));
        _room.margin = new Insets(
            Glide(now.left, isOverWindow ? EDGE : BESIDE_BUTTONS), Glide(now.top, isOverWindow ? EDGE : Hud.TOP_BAR_HEIGHT), Glide(now.right, EDGE + aside), 0);

        float Glide(float from, float to) => Math.Abs(to - from) < 0.5f ? to : float.Lerp(from, to, share);
    }

    private float RoomForCloseButton(Panel? window) =>
        Windows.CloseButtonOf(window)?.sceneObject.Get<Widget>()?.screenRect is { } button && (Screen.height - button.max.Y) * unitsPerPixel < TALLEST
            ? (Screen.width - button.min.X) * unitsPerPixel
            : 0;
}
