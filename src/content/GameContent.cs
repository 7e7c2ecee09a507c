/*
 * Builds the catalog that maps resource paths to content: CreateCatalog makes one ResourceCatalog,
 * passes it to the Register method of one library after another, and returns it.
 */
namespace Content;

/// <summary>Everything the game can load.</summary>
public static class GameContent
{
    public static ResourceCatalog CreateCatalog()
    {
        Effects.EffectSheet.PaintAhead();
        var catalog = new ResourceCatalog();
        // Sprites and records go in as functions, keyed by their path without extension:
        // "Texture/Icon/Coin.svg" is asked for as "Texture/Icon/Coin".
        PackedFiles.Register(catalog);
        Sound.SoundLibrary.Register(catalog);
        Surfaces.SurfaceLibrary.Register(catalog);
        Enemies.EnemyTemplates.Register(catalog);
        Actors.ActorTemplates.Register(catalog);
        Main.MainScene.Register(catalog);
        Levels.Cutscenes.Register(catalog);
        Levels.GunTruck.Register(catalog);
        Levels.StreetLevels.Register(catalog);
        Levels.YardLevels.Register(catalog);
        Levels.DesertLevels.Register(catalog);
        Levels.StationLevels.Register(catalog);
        Weapons.Arsenal.Register(catalog);
        Players.PlayerTemplate.Register(catalog);
        Offers.Crates.Register(catalog);
        Offers.FeaturePictures.Register(catalog);
        Bases.BaseDesigns.Register(catalog);
        FiringRange.RangeScene.Register(catalog);
        return catalog;
    }
}
