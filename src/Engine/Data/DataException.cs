namespace Puddlejumper.Engine;

/// <summary>A data file that the game cannot run with. The message is one line that names the file and the field.</summary>
public sealed class DataException(string file, string field, string problem)
    : Exception(field.Length == 0 ? $"{file}: {problem}" : $"{file}: {field}: {problem}");
