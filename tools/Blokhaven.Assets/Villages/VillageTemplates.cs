namespace Blokhaven.Assets;

/// <summary>Writes the buildings of every style of village, and a sheet of each style from outside and inside.</summary>
internal static class VillageTemplates
{
    private const int PicturePixels = 300;

    /// <summary>The rooms are drawn without what is higher above their floor.</summary>
    private const int CutAway = 2;

    public static void Make()
    {
        foreach (var style in VillageStyle.All)
        {
            (string Name, Structure Building)[] buildings =
            [
                ("Centre", new VillageCentre(style).Build()),
                .. new VillageHouses(style).All,
            ];
            foreach (var (id, (name, building)) in buildings.Index())
                building.Save(style.Type, $"{id:00}_{name}");

            Canvas[] pictures =
            [
                .. buildings.Select(entry => entry.Building.Draw(PicturePixels)),
                .. buildings.Select(entry =>
                    entry.Building.Draw(PicturePixels, upTo: style.Stilts + CutAway, pitch: 55)
                ),
            ];
            ContactSheet.Save($"village-{style.Type}", pictures, columns: 6);
        }
    }
}
