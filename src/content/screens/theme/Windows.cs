using static Tarsel.Content.Buttons;
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The frame that every window has: a title, a close button, and a body that scrolls when the screen is low.</summary>
public static class Windows
{
    /// <summary>A longer body scrolls, so that the window keeps clear of the screen's edges.</summary>
    private const float MOST_HEIGHT = 730;

    /// <summary>Makes a template's root a window in the middle of the screen, and puts the panel on it.</summary>
    /// <param name="heading">What the title bar shows; see <see cref="Title"/>.</param>
    public static T Window<T>(SceneObject root, T panel, Widget heading, Widget body, float width = Theme.WINDOW_WIDTH, bool closable = true)
        where T : Panel
    {
        var isOverlay = panel.priority == Panel.Priority.Notify;
        var frame = Frame(Header(heading.Grow(), closable ? CloseButton(panel.Dismiss) : null), Scroll(Stack(body).Pad(Theme.PADDING)))
            .Set(widget => (widget.alignX, widget.maxSize) = (Align.Stretch, new Vector2(width, MOST_HEIGHT))).With(new Framing());
        var group = new CanvasGroup();
        var screen = root.Add(new Widget { layout = new OverlayLayout(Align.Center, Align.Center), padding = 12 }).Stretch()
            .Layer(isOverlay ? Orders.OVERLAY : Orders.WINDOW)
            .With(new ClipPlayer { target = frame.With(group) });

        // The main canvas dims only for the panels in its queue.
        screen.Holding(isOverlay && panel.dimBackground ? Scrim(closable ? panel.Dismiss : null) : null, frame);

        // A window that is fading away must not sell its offer again to the second half of a double click.
        panel.onShow.Add(_ => group.blocksRaycasts = true);
        panel.onDismiss.Add(_ => group.blocksRaycasts = false);
        panel.closesOnBackKey = closable;
        panel.animationSet ??= Clips.window;
        return root.Add(panel);
    }

    public static Widget Title(string term, string? icon = null) => Row(icon == null ? null : Icon(icon, 36), Text(term, Theme.title));

    /// <summary>A title whose icon changes with what the window shows.</summary>
    public static Widget Title(string term, out Image icon) => Row(Icon(out icon, 36), Text(term, Theme.title));

    public static Widget Frame(params ReadOnlySpan<Widget?> parts) => Column(parts).Gap(0).Fill(Theme.well, Theme.windowShape).Solid();

    public static Widget Header(params ReadOnlySpan<Widget?> parts) =>
        Row(parts).Pad(new Insets(Theme.PADDING, 10, 10, 10)).AtLeast(height: 64).Fill(Theme.header, Theme.headerShape);

    public static Widget CloseButton(Action close) => IconButton(Icons.CLOSE, close, Theme.alert).With(new Closer());

    public static Component? CloseButtonOf(Panel? panel) => panel?.sceneObject.GetInChildren<Closer>();

    /// <summary>The window itself, without the screen around it.</summary>
    public static Widget? FrameOf(Panel? panel) => panel?.sceneObject.GetInChildren<Framing>()?.sceneObject.Get<Widget>();

    /// <summary>Darkens the whole screen and keeps the pointer from it.</summary>
    public static Widget Scrim(Action? onClick)
    {
        var button = new Button();
        if (onClick != null)
        {
            button.onClick.Add(onClick);
        }

        return Widget.Create("Scrim").Stretch().Fill(Theme.dim).With(button).Playing(Clips.fadeIn);
    }

    /// <summary>Marks the button that closes a panel.</summary>
    private sealed class Closer : Component;

    /// <summary>Marks a window's frame.</summary>
    private sealed class Framing : Component;
}
