using System.Globalization;

namespace Puddlejumper.Playtest;

/// <summary>Measures the game, and prints one line for each figure: its name, and its value on the worst kind of level.</summary>
internal static class BenchCommand
{
    public static int Run(Arguments arguments)
    {
        var details = arguments.Flag("--details") ? Console.Error : TextWriter.Null;
        arguments.Finish();

        using var window = new GameWindow((540, 960));

        // Level builds are measured as the game's own executable makes them.
        using var collecting = GarbageCollection.AfterLevelBuilds();

        // The flights come first, while everything is still being used for the first time, as it is for a player.
        var (levels, flights) = FlightBench.FlyEachKind(window, details);
        double emptyFrame = Samples.Of(300, () =>
        {
            window.DrawNothing();
            window.Finish();
        }).Median;
        double heapGrowth = LongRunBench.HeapGrowthPercent(window, details);
        double levelBuild = BuildBench.SlowestLevel(window.WorldOptions, details);
        double cityGrid = BuildBench.CityGrid();
        double start = ExecutableBench.SlowestStart(levels, details);
        double peakMemory = ExecutableBench.PeakMegabytes();

        Print("sim_frame_p99_ms", flights.Max(flight => flight.Simulated.P99), "0.000");
        Print("flight_alloc_bytes_per_frame", flights.Max(flight => flight.BytesPerFrame), "0");
        Print("level_build_max_ms", levelBuild, "0.0");
        Print("draw_frame_median_ms", flights.Max(flight => flight.Drawn.Median), "0.0");
        Print("draw_frame_p99_ms", flights.Max(flight => flight.Drawn.P99), "0.0");
        Print("start_to_title_s", start, "0.00");
        Print("peak_rss_mb", peakMemory, "0");
        Print("heap_growth_percent", heapGrowth, "0.0");
        Print("empty_frame_ms", emptyFrame, "0.00");
        Print("city_grid_ms", cityGrid, "0.00");
        return 0;
    }

    private static void Print(string name, double value, string format) =>
        Console.WriteLine($"{name} {value.ToString(format, CultureInfo.InvariantCulture)}");
}
