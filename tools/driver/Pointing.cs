namespace Tarsel.Driver;

/// <summary>Aims the driver's mouse at parts of the interface. What is hidden, covered or switched off cannot be clicked.</summary>
public static class Pointing
{
    private const double PATIENCE_SECONDS = 2;

    /// <summary>Nearer than this, the pointer does not move to the control first, and so cannot bring it under itself.</summary>
    private const float NEAR_PIXELS = 16;

    extension(AppDriver app)
    {
        /// <summary>Clicks the control that the component is, or lies in, once that has come to rest where the pointer can reach it.</summary>
        public void Click(Component target)
        {
            var widget = target.sceneObject.Require<Widget>();
            var control = target.sceneObject.GetInParents<IPointerClick>() as Component ?? throw new InvalidOperationException($"{target} is no control.");
            var lastSeen = default(Rect);
            app.Step();
            app.RunUntil(IsReady, PATIENCE_SECONDS, $"{target} can be clicked");

            // A player whose pointer is already there looks before clicking what has only just come under it.
            var aim = widget.screenRect.center;
            if (Vector2.Distance(Input.mousePosition, aim) < NEAR_PIXELS)
            {
                app.mouse.MoveTo(aim);
                app.RunUntil(() => !PointerModule.IsSettling(PointerModule.MOUSE_ID), PATIENCE_SECONDS, $"{target} has settled under the pointer");
            }

            app.mouse.Click(aim);

            bool IsReady()
            {
                var (before, now) = (lastSeen, lastSeen = widget.screenRect);
                return Vector2.Distance(before.center, now.center) < 1 && control is not Selectable { isInteractable: false } && Reaches(now.center, control);
            }
        }

        /// <summary>Clicks the control that is captioned with the term.</summary>
        public void ClickText(string term)
        {
            app.RunUntil(() => Caption() != null, PATIENCE_SECONDS, $"a control captioned {term} can be reached");
            app.Click(Caption() ?? throw new InvalidOperationException(term));

            Label? Caption() => Scenes.FindAll<Label>().Find(label => (label.sceneObject.Get<LocalizedText>()?.term == term || label.text == Localization.Translate(term))
                && label.sceneObject.GetInParents<IPointerClick>() is Component control && Reaches(label.widget.screenRect.center, control));
        }
    }

    /// <summary>The panel of that kind, if it is shown.</summary>
    public static T? Shown<T>() where T : Panel => Scenes.FindAll<T>().Find(panel => panel.isShown);

    private static bool Reaches(Vector2 pixel, Component control) =>
        Screen.safeArea.Contains(pixel) && EventSystem.FindHandler<IPointerClick>(EventSystem.Raycast(pixel).sceneObject) == control.sceneObject;
}
