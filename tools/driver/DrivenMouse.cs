namespace Tarsel.Driver;

/// <summary>The mouse of a driven application. Positions are pixels from the bottom left.</summary>
public sealed class DrivenMouse(AppDriver driver)
{
    public void MoveTo(Vector2 position) => driver.Send(InputEvent.MouseMove(position));

    public void Down(Vector2 position, MouseButton button = MouseButton.Left) => driver.Send(InputEvent.Button(button, isDown: true, position));

    public void Up(MouseButton button = MouseButton.Left) => driver.Send(InputEvent.Button(button, isDown: false, Input.mousePosition));

    public void Click(Vector2 position) => Hold(position, 0);

    public void Hold(Vector2 position, double seconds)
    {
        Down(position);
        driver.Run(seconds);
        Up();
    }

    /// <summary>Drags in a straight line, and lets go while still moving unless told to rest first.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, double restSeconds = 0)
    {
        Down(from);
        for (var i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        }

        driver.Run(restSeconds);
        Up();
    }

    public void Wheel(Vector2 position, float notches) => driver.Send(InputEvent.MouseMove(position), InputEvent.Wheel(notches));
}
