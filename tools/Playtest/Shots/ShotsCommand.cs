/*
 * Builds the shots command, which gathers the shots, narrows them by name and hands them to a
 * Studio. The lists are found by reflection, so a new class that implements the interface joins
 * without being registered. Selection happens inside Report.Run, as the drawing does.
 */
using System.CommandLine;
using System.IO.Enumeration;

namespace Vexalon.Playtest;

internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Receives NAME.png for each screen." };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" };
        language.AcceptOnlyFromAmong([.. LocalizationKeywordMapper.LanguageByKeyword.Keys]);
        var only = new Option<string>("--only")
        {
            HelpName = "NAME,...",
            Description = "Only these screens. A name may hold * as a wildcard.",
        };

        var command = new Command("shots", "Draws every screen with the real renderer.") { folder, language, only };
        command.SetAction(given =>
            Report.Run(() =>
                new Studio(given.GetRequiredValue(folder), given.GetRequiredValue(language)).Take(
                    Select(given.GetValue(only))
                )
            )
        );
        return command;
    }

    /// <summary>
    /// Without patterns this gives all shots. A pattern that matches nothing throws, even if others
    /// match, so a mistyped name is not passed over.
    /// </summary>
    private static List<Shot> Select(string? patterns)
    {
        // Each list class needs a public parameterless constructor. Sorting by ordinal name makes
        // the order independent of reflection.
        List<Shot> all =
        [
            .. typeof(IShotList)
                .Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
                .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
                .OrderBy(shot => shot.Name, StringComparer.Ordinal),
        ];
        // With no duplicate, FirstOrDefault yields a default pair whose Key is null, and the test
        // fails. Names must be unique because each becomes a file name.
        if (all.CountBy(shot => shot.Name).FirstOrDefault(count => count.Value > 1).Key is { } twice)
            throw new PlaytestException($"Two screens are named {twice}.");
        // Distinct drops a shot matched twice: shop-*,shop-gem gives shop-gem once.
        return patterns == null ? all : [.. patterns.Split(',').SelectMany(Matching).Distinct()];

        // Matching ignores case by default.
        List<Shot> Matching(string pattern) =>
            all.FindAll(shot => FileSystemName.MatchesSimpleExpression(pattern, shot.Name)) is { Count: > 0 } found
                ? found
                : throw new PlaytestException(
                    $"No screen is named {pattern}. There are: {string.Join(", ", all.Select(shot => shot.Name))}."
                );
    }
}
