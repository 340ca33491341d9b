namespace Tarsel.UI;

/// <summary>A face over a passenger, which goes away by itself.</summary>
public sealed class AgentMoodIndicator : WorldIndicator
{
    public const string SHOW_CLIP = "AgentMoodShow";
    public const float LIFETIME = 5;

    public required Image moodImage { get; init; }
    public required IReadOnlyList<string> happy { get; init; }
    public required IReadOnlyList<string> angry { get; init; }
    public required ClipPlayer animator { get; init; }

    public void Show(bool isHappy)
    {
        var faces = isHappy ? happy : angry;
        moodImage.sprite = faces[Chance.Range(0, faces.Count)];
        animator.Play(SHOW_CLIP);
        StartRoutine(Expire());
    }

    // A passenger who leaves is used again somewhere else, and must not take the face along.
    private IEnumerator<Wait> Expire()
    {
        for (var end = Clock.time + LIFETIME; Clock.time < end && tracker.anchor is not { sceneObject.isActiveInScene: false };)
        {
            yield return Wait.Frame;
        }

        sceneObject.Destroy();
    }
}
