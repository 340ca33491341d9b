namespace Tarsel.Content;

/// <summary>The assets of the section screens.</summary>
public sealed class SectionAssets
{
    /// <summary>Opens the page of a section, desk, stand or vehicle, given its controller.</summary>
    public PanelCarouselConnector carousel { get; } = Assets.Load(new PanelCarouselConnector());

    /// <summary>Opens with an <see cref="AttributeBooster"/>.</summary>
    public PanelConnector boosterWindow { get; } = Assets.Load(new PanelConnector());

    public AircraftClassSprites classSprites { get; } = Assets.Load(new AircraftClassSprites
    {
        items = Fleet.all.DistinctBy(design => design.aircraftClass).ToDictionary(design => design.aircraftClass, PictureOf),
    });

    private static string PictureOf(AircraftDesign design) =>
        ModelPicture.Of(root => AircraftModel.Build(root, design)).RegisterAs($"class/{design.aircraftClass}");
}
