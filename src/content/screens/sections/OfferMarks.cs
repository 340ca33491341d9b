using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The green arrow that says "you can afford something here".</summary>
public static class OfferMarks
{
    public static Widget Mark(out SceneObject mark) => Icon(Icons.UPGRADE, 22).Anchor(1, 1, -4).Hidden().As(out mark);

    public static Widget MarkedWhen(this Widget widget, Func<bool> isAffordable) =>
        widget.Holding(Mark(out var mark)).With(new OfferMark { mark = mark, isAffordable = isAffordable });
}
