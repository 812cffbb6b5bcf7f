namespace Critterfold.Content;

/// <summary>The embedded level files: one folder for each kind, played in the order of their names.</summary>
internal static class LevelCatalogue
{
    public static LevelsSettings Settings() => new()
    {
        _regularLevels = Read(LevelType.Regular),
        _bonusLevels = Read(LevelType.Bonus),
        _bossLevels = Read(LevelType.Boss),
        _creativeLevels = Read(LevelType.Creative),
    };

    private static List<LevelData> Read(LevelType type)
    {
        var assembly = typeof(LevelCatalogue).Assembly;
        return
        [
            .. assembly.GetManifestResourceNames()
                .Select(resource => (Resource: resource, File: resource.Replace('\\', '/')))
                .Where(level => level.File.StartsWith($"Levels/{type}/", StringComparison.Ordinal))
                .OrderBy(level => level.File, StringComparer.Ordinal)
                .Select((level, id) =>
                {
                    using var reader = new StreamReader(assembly.GetManifestResourceStream(level.Resource)!);
                    return LevelFile.Read(level.File, id, reader.ReadToEnd());
                }),
        ];
    }
}
