using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The marks on things that are for sale. A green arrow says "you can afford something here".</summary>
public static class OfferMarks
{
    public static Widget Mark(out SceneObject mark) => Icon(Icons.UPGRADE, 22).Anchor(1, 1, -4).Hidden().As(out mark);

    /// <summary>Says that there is more to be had, whatever it costs.</summary>
    public static Widget Plus(float size) => Centre(Icon(Icons.PLUS, 0.65f * size)).Size(size, size).Fill(Theme.accent, Theme.pillShape);

    public static Widget MarkedWhen(this Widget widget, Func<bool> isAffordable) =>
        widget.Holding(Mark(out var mark)).With(new OfferMark { mark = mark, isAffordable = isAffordable });
}
