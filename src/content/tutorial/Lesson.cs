namespace Tarsel.Content;

/// <summary>What the tutorial says and shows at one moment.</summary>
/// <param name="sentence">The last part of a term.</param>
/// <param name="target">What is to be clicked, in the interface or in the world.</param>
/// <param name="shot">Brings what is talked about into view.</param>
public readonly record struct Cue(string sentence, Component? target = null, Action? shot = null)
{
    /// <summary>There is a hand on the target already, so it only gets the ripple.</summary>
    public bool hasOwnHand { get; init; }
}

/// <summary>One step of the tutorial. Both questions are asked again and again, so that it copes with whatever the player does.</summary>
public sealed record Lesson(string name, string icon, Func<Cue> cue)
{
    /// <summary>The state that the step asks for. Without one it is a remark, which ends by itself.</summary>
    public Func<bool>? isDone { get; init; }

    /// <summary>What it has the player buy. Whoever begins the step with less is given the coins.</summary>
    public Func<currency>? price { get; init; }

    /// <summary>The post that stays manual until this step is done.</summary>
    public Vacancy? fills { get; init; }

    /// <summary>A restart goes back to the step before.</summary>
    public bool continuesPrevious { get; init; }
}
