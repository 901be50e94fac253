/*
 * Runs the asset makers named in the arguments, or all of them if there are none. The arguments
 * are checked against the table first; an unknown one ends the run with code 2 and a list of the
 * names.
 */
using Blokhaven.Assets;

// In order: a later maker may read what an earlier one wrote.
(string Name, Action Make)[] makers =
[
    ("palette", Palette.MakeSheet),
    ("blocks", BlockAtlas.Make),
    ("block-icons", BlockIcons.Make),
    ("cracks", CrackStages.Make),
    ("sky", SkyPictures.Make),
    ("camp-models", CampModels.Make),
    ("furniture", FurnitureModels.Make),
    ("programmes", Programmes.Make),
    ("trophy", TrophyModel.Make),
    ("creatures", CreatureModels.Make),
    ("homestead", HomesteadModels.Make),
    ("particles", ParticleSprites.Make),
    ("far-pictures", FarPictures.Make),
    ("loading-pictures", LoadingPictures.Make),
    ("menu-pictures", MenuPictures.Make),
    ("pack-pictures", PackPictures.Make),
    ("typeface", Typeface.Make),
    ("skin", InterfaceSkin.Make),
    ("symbols", Symbols.Make),
    ("overlays", Overlays.Make),
    ("logo", Logo.Make),
    ("item-drawings", ItemDrawings.Make),
    ("block-sounds", BlockSounds.Make),
    ("voices", CreatureVoices.Make),
    ("effect-sounds", EffectSounds.Make),
    ("music", Music.Make),
    ("trees", TreeTemplates.Make),
    ("villages", VillageTemplates.Make),
    ("landscapes", LandscapeSheets.Make),
    .. Map.All.Select(map => ($"map-{map.Type}", (Action)(() => MapMaker.Make(map)))),
];

// Checked before any maker runs, so a mistyped name leaves no half-done work.
if (args.Except(makers.Select(maker => maker.Name)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no maker called {unknown}. Give none to run them all, or any of:");
    Console.Error.WriteLine(string.Join(' ', makers.Select(maker => maker.Name)));
    return 2;
}

// Set before the first maker, and to the folder that Output writes to, so that content is read
// from where it was made.
Content.Folder = Output.AssetsFolder;
// Goes through the table, not the arguments: "trophy palette" still makes the palette first, and a
// name given twice runs once.
foreach (var (name, make) in makers.Where(maker => args.Length == 0 || args.Contains(maker.Name)))
{
    Console.WriteLine($"Making {name}");
    make();
}
return 0;
