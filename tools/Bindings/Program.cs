namespace Mergerie.Bindings;

/// <summary>Runs the generator on its own.</summary>
internal static class Program
{
    private static int Main() => BindingFolder.Regenerate();
}
