using System.CommandLine;
using Vexalon.Desktop;

namespace Vexalon.Playtest;

/// <summary>The real game in its window, as ./play starts it, for the scripts that measure it.</summary>
internal static class WindowCommand
{
    public static Command Create()
    {
        var unharmed = new Option<bool>("--unharmed")
        {
            Description = "Nothing can hit the ship: a script cannot dodge, and would never see a late boss.",
        };
        var command = new Command("window", "Plays the game in its window. Unlike the others, it prints no result.")
        {
            unharmed,
        };
        command.SetAction(given => DesktopGame.Play(given.GetValue(unharmed) ? ShipSparer.Start : null));
        return command;
    }
}
