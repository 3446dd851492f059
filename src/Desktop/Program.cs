using Game;

namespace Desktop;

/// <summary>The executable: the furniture game and its demos, run by the frame's host.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        DemoRegistry.RegisterAll();
        return GameHost.Run(args, new FurnitureGame(DemoRegistry.Names));
    }
}
