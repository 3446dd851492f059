using System.Globalization;

namespace Furnish.Benchmarks;

/// <summary>
/// Measures the game against its speed goals and prints one table: the window half (start-up, level 9 uncapped
/// beside the bare Raylib floor, steady-frame allocation, peak memory) and the headless half (a whole level's
/// frames, steady-frame allocation, reloads). Timings are for people: nothing here passes or fails a build.
/// </summary>
public static class Program
{
    const string Usage = "usage: furnish-benchmarks [--size WxH] [--blocks N] [--block-frames N] [--reloads N] [--headless]";

    public static int Main(string[] args)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        int width = 540, height = 960, blocks = 40, blockFrames = 30, reloads = 200;
        bool headlessOnly = false;
        try
        {
            for (int i = 0; i < args.Length; i++)
            {
                switch (args[i])
                {
                    case "--size":
                        var wh = Next(args, ref i).Split('x');
                        width = int.Parse(wh[0], CultureInfo.InvariantCulture);
                        height = int.Parse(wh[1], CultureInfo.InvariantCulture);
                        break;
                    case "--blocks": blocks = Count(args, ref i); break;
                    case "--block-frames": blockFrames = Count(args, ref i); break;
                    case "--reloads": reloads = Count(args, ref i); break;
                    case "--headless": headlessOnly = true; break;
                    default: throw new FormatException($"unknown option {args[i]}");
                }
            }
        }
        catch (Exception e) when (e is FormatException or IndexOutOfRangeException or OverflowException)
        {
            Console.Error.WriteLine($"furnish-benchmarks: {e.Message}");
            Console.Error.WriteLine(Usage);
            return 2;
        }

        WindowBench? window = null;
        if (!headlessOnly)
        {
            if (!WindowBench.Possible)
            {
                Console.Error.WriteLine("furnish-benchmarks: no display; run under Xvfb (xvfb-run -a) or pass --headless");
                return 1;
            }
            window = new WindowBench(width, height, blocks, blockFrames);
            window.Run();
        }
        var headless = new HeadlessBench(width, height, reloads);
        headless.Run();
        Report.Print(window, headless, width, height);
        return headless.levelCompleted ? 0 : 1;
    }

    static string Next(string[] args, ref int i) => args[++i];

    static int Count(string[] args, ref int i)
    {
        int n = int.Parse(Next(args, ref i), CultureInfo.InvariantCulture);
        return n > 0 ? n : throw new FormatException($"{args[i - 1]} needs a positive number");
    }
}
