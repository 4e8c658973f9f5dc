namespace Brantovar.Content.Kit;

/// <summary>The files embedded in this assembly, by their bare names.</summary>
internal static class Resources
{
    public static Stream Open(string name) =>
        typeof(Resources).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException($"No embedded file is named {name}.");
}
