namespace Critterfold.Content;

/// <summary>
/// The embedded level files: one folder for each kind, played in the order of their names. Past the last of a kind, its
/// levels other than tutorials come round again.
/// </summary>
internal static class LevelCatalogue
{
    public static LevelsSettings Settings() => new()
    {
        _regularLevels = Read(LevelType.Regular),
        _bonusLevels = Read(LevelType.Bonus),
        _bossLevels = Read(LevelType.Boss),
        _creativeLevels = Read(LevelType.Creative),
    };

    /// <summary>The number of files of that kind, without reading them.</summary>
    public static int Count(LevelType type) => Files(type).Count();

    private static List<LevelData> Read(LevelType type)
    {
        var assembly = typeof(LevelCatalogue).Assembly;
        return
        [
            .. Files(type)
                .OrderBy(level => level.File, StringComparer.Ordinal)
                .Select((level, id) =>
                {
                    using var reader = new StreamReader(assembly.GetManifestResourceStream(level.Resource)!);
                    return LevelFile.Read(level.File, id, reader.ReadToEnd());
                }),
        ];
    }

    private static IEnumerable<(string Resource, string File)> Files(LevelType type) =>
        typeof(LevelCatalogue).Assembly.GetManifestResourceNames()
            .Select(resource => (Resource: resource, File: resource.Replace('\\', '/')))
            .Where(level => level.File.StartsWith($"Levels/{type}/", StringComparison.Ordinal));
}
