namespace Zindle.Tools;

/// <summary>A fault in an asset source, worded so that the build reports it as an error at its file and line.</summary>
public sealed class SourceException(SourceLine line, string problem)
    : Exception($"{line.File}({line.Number}): error ASSET: {problem}");
