namespace Tarsel.UI;

/// <summary>Times the flight from the globe into an airport, and hides the change of scene behind what its animator shows.</summary>
public sealed class EarthToAirportTransition : Component
{
    public const string ENTER = "Enter";
    public const string LAND = "Land";
    public const float CRUISE_SECONDS = 5;
    public const float ENTER_SECONDS = 2;
    public const float LAND_SECONDS = 3;

    public required Animator animator { get; init; }

    /// <param name="sceneIndex">The scene's place in the order of registration.</param>
    public void StartTransition(int sceneIndex) => StartRoutine(Fly(sceneIndex));

    protected override void OnCreate() => sceneObject.MoveToScene(Scenes.persistent);

    private IEnumerator<Wait> Fly(int sceneIndex)
    {
        yield return Wait.Seconds(CRUISE_SECONDS);
        animator.SetTrigger(ENTER);
        yield return Wait.Seconds(ENTER_SECONDS);
        yield return Wait.For(Scenes.Load(Scenes.registered[sceneIndex].path, additive: false));

        // An airport has loaded once it can be played; until then it is measured and run ahead, which is no sight.
        yield return Wait.For(DependencyResolver.Find<LifecycleManager>()?.WaitForState(LifecycleManager.State.WelcomeBack));
        animator.SetTrigger(LAND);
        yield return Wait.Seconds(LAND_SECONDS);
        sceneObject.Destroy();
    }
}
