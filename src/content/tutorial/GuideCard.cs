using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The card that holds the tutorial's sentence, and the hand that goes with it.</summary>
public sealed class GuideCard
{
    private const float WIDTH = 480;
    private const float EDGE = 10;
    private const float BESIDE_BUTTONS = 88;
    private const float NARROWEST = 280;
    private const float HAND_SIZE = 64;
    private const float GLIDE_RATE = 14;

    /// <summary>Seconds between two looks at what is in sight around the hand, which comes and goes in the world.</summary>
    private const float SECONDS_BETWEEN_LOOKS = 0.5f;

    /// <summary>Where the fingertip lies in the hand's picture, in shares of its box from the bottom left.</summary>
    private static readonly Vector2 _tip = new(0.4f, 0.96f);

    /// <summary>Fainter words and buttons, such as a card that is fading in or out, are as good as gone.</summary>
    private const float FAINTEST = 0.3f;

    private static readonly Insets _roomy = new(12, 11, 14, 11);

    /// <summary>Over a window the card leaves out its medal, so that it fits into the strip that a tall window leaves.</summary>
    private static readonly Insets _compact = new(14, 6, 14, 6);

    private static readonly AnimationClip _tap = new("Tap", 0.9f, (player, t) => player.shift = new Vector2(3, -5) * (1 + float.CosPi(2 * t))) { loops = true };

    private static readonly AnimationClip _ripple = new("Ripple", 0.9f, (player, t) =>
        (player.scale, player.alpha) = (float.Lerp(0.45f, 1.15f, Ease.OutQuad.Apply(t)), 1 - t * t))
    { loops = true };

    private readonly Widget _room;
    private readonly Widget _card;
    private readonly Widget _hand;
    private readonly Widget _finger;
    private readonly Widget _rings;
    private readonly Widget _medal;
    private readonly Image _medalFace = new() { shape = Theme.pillShape };
    private readonly Image _icon;
    private readonly LocalizedText _text;
    private readonly Pointer _pointer = new() { animationSet = Clips.window };
    private readonly SceneObject _hud;
    private readonly Widget[] _columns;
    private readonly Widget _bottomBar;
    private readonly Canvas[] _world;
    private readonly List<Widget> _around = [];
    private readonly List<Rect> _aroundRects = [];
    private readonly List<Label> _labels = [];
    private readonly List<Selectable> _buttons = [];
    private readonly List<Widget> _widgets = [];
    private Component? _pointedAt;
    private float _untilLook;

    /// <summary>The window that has been moved down to make room for the card above it, and the padding around it before.</summary>
    private (Panel window, Widget screen, Insets padding)? _roomMade;
    private bool _isOverWindow;
    private string? _sentence;

    /// <param name="hud">The buttons and balances around the edges, which the card and the hand keep clear of.</param>
    /// <param name="world">The canvases of the signs and labels in the world.</param>
    public GuideCard(Canvas canvas, Hud hud, params Canvas[] world)
    {
        (_hud, _columns, _bottomBar, _world) = (hud.root.sceneObject, [hud.buttons, hud.offers], hud.bottomBar, world);
        _medal = Centre(Icon(out _icon, 38)).Size(56, 56).With(_medalFace).With(new ClipPlayer { clip = Clips.bump });
        var pin = Buttons.IconButton(Icons.PIN, () => { }, Theme.accent).Hidden();
        showMe = pin.sceneObject.Require<Button>();
        _card = Row(_medal, Text(out _text, Theme.heading with { weight = FontWeight.SemiBold }).Grow(), pin).Gap(12).Pad(_roomy)
            .Fill(Theme.card, Theme.windowShape with { border = 3, borderColor = Theme.coins }).Solid().Named("Tutorial card")
            .Set(card => (card.alignX, card.maxSize) = (Align.Stretch, card.maxSize with { X = WIDTH })).Playing(Clips.popIn).Hidden();
        _room = Group("Tutorial", new OverlayLayout(Align.Center, Align.Start), _card)
            .Stretch(new Insets(BESIDE_BUTTONS, Hud.TOP_BAR_HEIGHT, EDGE, 0)).Layer(Orders.TUTORIAL).PlaceUnder(canvas.sceneObject);

        // The fingertip of the picture lies on the middle of the ripple.
        _finger = Stack(Icon(Icons.HAND, HAND_SIZE).Playing(_tap)).Anchor(0.5f, 0.5f).Set(hand => hand.pivot = _tip);
        var ripple = _rings = Widget.Create("Ripple").Size(84, 84).Anchor(0.5f, 0.5f).Fill(Theme.coins, Theme.pillShape with { ring = 7 }).Playing(_ripple);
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

    /// <summary>The widget is part of the card or of the hand.</summary>
    public bool Holds(Widget widget) => widget.sceneObject.IsWithin(_room.sceneObject) || widget.sceneObject.IsWithin(_hand.sceneObject);

    /// <summary>Where the card lies on the screen, while it shows.</summary>
    public Rect? cardRect => _card.sceneObject.active ? _card.screenRect : null;

    /// <summary>Where the hand's picture lies on the screen, while it shows.</summary>
    public Rect? handRect => _pointer.shown && _finger.sceneObject.active ? _finger.sceneObject.GetInChildren<Image>()?.sceneObject.Get<Widget>()?.screenRect : null;

    /// <summary>Where the fingertip of the hand's picture lies on the screen as it presses, while the hand shows.</summary>
    public Vector2? fingertip => handRect != null && _finger.sceneObject.GetInChildren<Image>()?.sceneObject.Get<Widget>() is { } picture
        ? Vector2.Transform(picture.rect.min + _tip * picture.size - picture.anchoredPosition, picture.toScreen)
        : null;

    /// <summary>The hand points at a button from beside it, clear of its words; a target with a hand of its own gets a ripple.</summary>
    public void PointAt(Component? target, bool withHand)
    {
        if (target == null)
        {
            _pointedAt = null;
            _pointer.Dismiss();
            return;
        }

        var (tip, turn, scale) = (Canvas.ScreenPointOf(target), 0f, 1f);
        var beside = withHand && target.sceneObject.Get<Widget>() is { canvas: not null };
        if (beside)
        {
            (tip, turn, scale) = HandPlacement.Beside(target.sceneObject.Get<Widget>()!.screenRect, AroundOf(target), Screen.safeArea, HAND_SIZE / unitsPerPixel);
        }

        _hand.anchoredPosition = tip * unitsPerPixel;
        _finger.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn);
        _finger.transform.localScale = new Vector3(scale);
        _finger.sceneObject.active = withHand;
        _rings.sceneObject.active = !beside;
        _pointer.Show();
    }

    /// <summary>
    /// The words, badges and other buttons in sight around the target: those on its panel, or in the world, and those of the HUD
    /// that no panel hides.
    /// </summary>
    private List<Rect> AroundOf(Component target)
    {
        if (target != _pointedAt || (_untilLook -= Clock.frameTime) <= 0)
        {
            (_pointedAt, _untilLook) = (target, SECONDS_BETWEEN_LOOKS);
            _around.Clear();
            LookAround(_hud, target.sceneObject);
            if (target.sceneObject.GetInParents<Panel>() is { } panel)
            {
                LookAround(panel.sceneObject, target.sceneObject);
            }
            else
            {
                foreach (var world in _world)
                {
                    LookAround(world.sceneObject, target.sceneObject);
                }
            }
        }

        _aroundRects.Clear();
        if (_isOverWindow && _card.sceneObject.active)
        {
            _aroundRects.Add(_card.screenRect);
        }

        // A bubble in the world floats over what it is about.
        if (target.sceneObject.Get<Widget>() is { canvas.isWorld: true } bubble && bubble.screenRect is var over)
        {
            var below = HAND_SIZE / unitsPerPixel;
            _aroundRects.Add(new Rect(over.x, over.y - below, over.width, below));
        }

        var open = MainCanvas.instance?.current;
        var hiding = open == null ? (Rect?)null : (Windows.FrameOf(open) ?? open.sceneObject.Get<Widget>())?.screenRect;
        foreach (var widget in _around)
        {
            if (widget.IsAlive() && widget.sceneObject.isActiveInScene && widget.drawnAlpha >= FAINTEST && InkOf(widget) is { width: > 0, height: > 0 } ink
                && !(hiding is { } panelRect && panelRect.Contains(ink.center) && !widget.sceneObject.IsWithin(open!.sceneObject)))
            {
                _aroundRects.Add(ink);
            }
        }

        return _aroundRects;
    }

    /// <summary>Notes the labels, the buttons and the badges on corners under a holder, but not the target and what holds it.</summary>
    private void LookAround(SceneObject holder, SceneObject target)
    {
        _labels.Clear();
        _buttons.Clear();
        _widgets.Clear();
        holder.Collect(_labels, includeInactive: false);
        holder.Collect(_buttons, includeInactive: false);
        holder.Collect(_widgets, includeInactive: false);
        foreach (var label in _labels)
        {
            Note(label.sceneObject.Get<Widget>());
        }

        foreach (var button in _buttons)
        {
            Note(button.sceneObject.Get<Widget>());
        }

        foreach (var widget in _widgets)
        {
            if (widget.floating && widget.anchorMin == widget.anchorMax && widget.sceneObject.Get<Graphic>() != null)
            {
                Note(widget);
            }
        }

        void Note(Widget? widget)
        {
            if (widget != null && !widget.sceneObject.IsWithin(target) && !target.IsWithin(widget.sceneObject))
            {
                _around.Add(widget);
            }
        }
    }

    /// <summary>
    /// Where a label's letters lie, or a widget's box, as far as the lists around it show them; a backdrop over the whole screen
    /// counts for nothing.
    /// </summary>
    private static Rect InkOf(Widget widget)
    {
        var box = widget.sceneObject.Get<Label>() is { } label ? label.inkRect : widget.rect;
        var (low, high) = (Vector2.Transform(box.min, widget.toScreen), Vector2.Transform(box.max, widget.toScreen));
        (low, high) = (Vector2.Min(low, high), Vector2.Max(low, high));
        for (var outer = widget.parent; outer != null; outer = outer.parent)
        {
            if (outer.clipsChildren && outer.screenRect is var shown)
            {
                (low, high) = (Vector2.Max(low, shown.min), Vector2.Min(high, shown.max));
            }
        }

        var ink = new Rect(low, Vector2.Max(Vector2.Zero, high - low));
        return ink.width >= Screen.width && ink.height >= Screen.height ? default : ink;
    }

    /// <summary>Keeps the card clear of a section's page beside it, of a window, and of the balances above a window.</summary>
    public void Arrange(Panel? open)
    {
        var isOverWindow = _isOverWindow = open is { dimBackground: true };
        (_medal.sceneObject.active, _card.padding) = (!isOverWindow, isOverWindow ? _compact : _roomy);
        var aside = open is PanelCarousel && Dock.isWide ? open.sceneObject.Require<Widget>().size.X + EDGE : 0;
        var (left, top, right) = (BESIDE_BUTTONS, Hud.TOP_BAR_HEIGHT, EDGE + aside);
        if (isOverWindow)
        {
            (left, top, right) = _roomMade?.window == open && _card.sceneObject.active ? MakeRoom(open!) : BesideWindow(open) ?? MakeRoom(open!);
        }

        if (_roomMade is { } made && (made.window != open || !_card.sceneObject.active))
        {
            GiveRoomBack();
        }

        // Beside the world the sentence moves down out of the way of a hand that points at a button beside it; over a window the
        // hand goes around the sentence instead.
        var isPointingOutside = _pointedAt?.sceneObject.IsWithin(_card.sceneObject) == false;
        if (!isOverWindow && isPointingOutside && handRect is { } hand && _card.sceneObject.active && _card.screenRect is var card
            && new Rect(card.x, Screen.height - top / unitsPerPixel - card.height, card.width, card.height).Overlaps(hand))
        {
            top = Math.Max(top, (Screen.height - hand.y) * unitsPerPixel + EDGE);
        }

        (left, right) = ClearOfColumns(left, right);
        var (now, share) = (_room.margin, 1 - MathF.Exp(-GLIDE_RATE * Clock.frameTime));
        _room.margin = new Insets(Glide(now.left, left), Glide(now.top, top), Glide(now.right, right), 0);

        float Glide(float from, float to) => Math.Abs(to - from) < 0.5f ? to : float.Lerp(from, to, share);
    }

    /// <summary>
    /// Margins, in canvas units, that keep the card clear of all that the HUD's columns show beside it, such as the time left of a
    /// research, which stands out from the buttons.
    /// </summary>
    private (float left, float right) ClearOfColumns(float left, float right)
    {
        if (!_card.sceneObject.active)
        {
            return (left, right);
        }

        var (card, scale) = (_card.screenRect, unitsPerPixel);
        foreach (var column in _columns)
        {
            _widgets.Clear();
            column.sceneObject.Collect(_widgets, includeInactive: false);
            foreach (var widget in _widgets)
            {
                if (widget.sceneObject.Get<Graphic>() != null && widget.drawnAlpha >= FAINTEST && widget.screenRect is { width: > 0 } shown
                    && shown.y < card.yMax && shown.yMax > card.y)
                {
                    (left, right) = shown.center.X < Screen.width / 2
                        ? (Math.Max(left, shown.xMax * scale + EDGE), right)
                        : (left, Math.Max(right, (Screen.width - shown.x) * scale + EDGE));
                }
            }
        }

        return (left, right);
    }

    /// <summary>
    /// Room for the card beside a window, under the balances and clear of the buttons at the left, then above it, then below it and
    /// above the bottom bar; in canvas units.
    /// </summary>
    private (float left, float top, float right)? BesideWindow(Panel? window)
    {
        if (Windows.FrameOf(window)?.screenRect is not { } frame)
        {
            return null;
        }

        var (scale, height) = (unitsPerPixel, _card.size.Y + EDGE);
        var floor = _bottomBar.sceneObject.isActiveInScene ? _bottomBar.screenRect.yMax : 0;
        var (leftOf, above, below) = (frame.x * scale - 2 * EDGE - BESIDE_BUTTONS, (Screen.height - frame.yMax) * scale - Hud.TOP_BAR_HEIGHT, (frame.y - floor) * scale - EDGE);
        return leftOf >= NARROWEST ? (BESIDE_BUTTONS, Hud.TOP_BAR_HEIGHT, (Screen.width - frame.x) * scale + EDGE)
            : above >= height ? (BESIDE_BUTTONS, Hud.TOP_BAR_HEIGHT, EDGE)
            : below >= height ? (BESIDE_BUTTONS, (Screen.height - frame.y) * scale + EDGE, EDGE)
            : null;
    }

    /// <summary>A window too tall to leave room for the card moves down under it, and its body scrolls if need be.</summary>
    private (float left, float top, float right) MakeRoom(Panel window)
    {
        if (Windows.FrameOf(window)?.parent is not { } screen)
        {
            return (BESIDE_BUTTONS, Hud.TOP_BAR_HEIGHT, EDGE);
        }

        if (_roomMade?.window != window)
        {
            GiveRoomBack();
            _roomMade = (window, screen, screen.padding);
        }

        var padding = _roomMade.Value.padding;
        screen.padding = padding with { top = Math.Max(padding.top, Hud.TOP_BAR_HEIGHT + _card.size.Y + 2 * EDGE) };
        return (BESIDE_BUTTONS, Hud.TOP_BAR_HEIGHT, EDGE);
    }

    private void GiveRoomBack()
    {
        if (_roomMade is { } made && made.screen.IsAlive())
        {
            made.screen.padding = made.padding;
        }

        _roomMade = null;
    }
}
