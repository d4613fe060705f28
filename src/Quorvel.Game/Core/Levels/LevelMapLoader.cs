namespace Quorvel.Game;

/// <summary>Loads the level graph that `graphs` compiled: the map "Levels" is graphs/Levels.map.asset.</summary>
internal sealed class LevelMapLoader() : FileAssetLoader<LevelMap>("graphs", LevelMapCompiler.AssetExtension)
{
    protected override LevelMap Read(ContentLibrary content, string name, ContentFile file)
    {
        var map = new LevelMap { serializedMapNodes = file.ReadBytes() };
        try
        {
            map.OnAfterDeserialize();
        }
        catch (InvalidDataException problem)
        {
            throw new ContentException(file.Origin, problem.Message);
        }

        return map;
    }
}
