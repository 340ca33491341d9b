namespace Tarsel.Game;

/// <summary>An asset that multiplies every attribute that lists it.</summary>
public abstract class Booster : ConfigBase, IStatePersister<BoosterState>
{
    /// <summary>The name of its icon.</summary>
    public string boosterIcon { get; init; } = "";

    public string titleLocalizationTerm { get; init; } = "";
    public string descLocalizationTerm { get; init; } = "";

    public abstract double boost { get; }

    public virtual bool active => true;

    public virtual string GetTitle() => Utils.Translate(titleLocalizationTerm);

    public virtual string GetDescription() => Utils.Translate(descLocalizationTerm);

    public virtual void Persist(BoosterState state) { }

    public virtual void Restore(BoosterState state) { }

    protected override void OnInitialize() { }

    /// <summary>A number for a description, without the noise of binary fractions.</summary>
    protected static string Display(double number) => Figures.Number(number, "G7");
}
