namespace Tessel.Headless;

/// <summary>Runs the shot series side by side.</summary>
public static class Shots
{
    /// <param name="only">Part of the class names of the series to run.</param>
    /// <returns>The texts that a player could not read.</returns>
    public static List<string> Take(string folder, Setup setup, float scale = 1, string only = "", Action<string>? progress = null)
    {
        Directory.CreateDirectory(folder);
        var camera = new Camera(folder, setup, scale);
        var series = typeof(Shots).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSeries)))
            .Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .Select(type => (IShotSeries)Activator.CreateInstance(type)!)
            .Where(shots => !shots.OnlyOnRequest || only.Length > 0)
            .ToList();
        if (series.Count == 0) throw new PlayException($"No series of shots has \"{only}\" in its name.");

        Parallel.ForEach(series, shots =>
        {
            shots.Take(camera);
            progress?.Invoke(shots.GetType().Name);
        });
        return [.. camera.Findings.Order()];
    }
}
