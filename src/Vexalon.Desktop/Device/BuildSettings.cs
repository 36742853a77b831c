/*
 * Merges the optional JSON file with the environment variables and turns a failure to read them
 * into a StartException that names the file.
 */
using Microsoft.Extensions.Configuration;

namespace Vexalon.Desktop;

/// <summary>Reads vexalon.json, over which VEXALON_SERVER_URL and the like take precedence.</summary>
public static class BuildSettings
{
    private const string FileName = "vexalon.json";

    public static GameSettings Read(string folder, string variablePrefix = "VEXALON_")
    {
        string file = Path.Join(folder, FileName);
        try
        {
            // A later source wins, so the variables come second. Their prefix is cut off:
            // VEXALON_SERVER_URL answers to the name SERVER_URL.
            IConfiguration settings = new ConfigurationBuilder()
                .AddJsonFile(file, optional: true)
                .AddEnvironmentVariables(variablePrefix)
                .Build();
            return GameSettings.Read(name => settings[name]);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StartException($"The settings in {file} cannot be read: {error.GetBaseException().Message}");
        }
    }
}
