namespace ContentBuild;

/// <summary>Bad content, worded so that compilers and editors link to the place.</summary>
public sealed class ContentException(string file, int line, string reason)
    : Exception($"{file}({line}): error CONTENT: {reason}");
