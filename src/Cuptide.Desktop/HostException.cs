namespace Cuptide.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one line, fit to show as it is.</summary>
public sealed class HostException(string fault) : Exception(fault.ReplaceLineEndings(" "));
