namespace Critterfold.Content;

/// <summary>A fault in a level file, with the field it is in.</summary>
internal sealed class LevelFileException(string file, string field, string problem) : Exception($"{file}: {field}: {problem}");
