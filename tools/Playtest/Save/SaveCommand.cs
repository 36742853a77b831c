/*
 * Builds the command that writes a ready-made save into a folder, for trying a later stage by
 * hand. The action passes the parsed values to Write inside Report.Run, so an exception becomes a
 * JSON error and exit code 1. Write starts a game with an altered save, then copies that game's
 * data into the folder's two files.
 */
using System.CommandLine;

namespace Vexalon.Playtest;

internal static class SaveCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "A data folder without a save, for VEXALON_HOME." };
        var stage = new Option<int>("--stage") { Description = "The stage reached, from 1.", Required = true };
        var level = new Option<int>("--level") { Description = "The level of both of the ship's upgrades." };
        var gifts = new Option<int>("--gifts") { Description = "How many gifts of one gem wait in the lobby." };

        var command = new Command("save", "Writes a save from which to try a later stage.")
        {
            folder,
            stage,
            level,
            gifts,
        };
        command.SetAction(given =>
            Report.Run(() =>
                Write(
                    given.GetRequiredValue(folder),
                    given.GetValue(stage),
                    given.GetValue(level),
                    given.GetValue(gifts)
                )
            )
        );
        return command;
    }

    private static object Write(string folder, int stage, int level, int gifts)
    {
        var files = new FolderStore(folder);
        // Checked before the game starts, so that an existing save is never overwritten.
        if (files.Exists(UserData.kRawDataPath))
            throw new PlaytestException($"{folder} holds a save already.");

        using var game = GameDriver.Start(save =>
        {
            // The stage count comes from the game's own data, so the check sits in the start
            // callback. It still precedes both writes, and a bad number leaves no save behind.
            if (stage < 1 || stage > DataManager.Instance.TheStageDataCollection.DataArray.Length)
                throw new PlaytestException($"There is no stage {stage}.");
            // The option counts from 1 and the index from 0, so --stage 5 skips to index 4.
            save.SkipToStage(stage - 1);
            PackedFighterInfo ship = save.ThePackedUserData.ThePackedFighterInfo;
            ship.PowerLevel = ship.CapacityLevel = level;
            save.Personal.SelectedDroneID =
            [
                .. DataManager.Instance.TheDroneDataCollection.DataArray[..2].Select(drone => drone.ID),
            ];
            foreach (string id in save.Personal.SelectedDroneID)
                save.ThePackedUserData.ThePackedDroneInventoryMap[id].Owned = true;
        });
        // The main save is taken before the gifts are queued and the local-only data after, so the
        // gifts can only reach the second file.
        files.Write(UserData.kRawDataPath, game.User.GetThePackedUserData());
        for (int i = 0; i < gifts; i++)
            game.User.QueueGift("gem", 1);
        files.Write(UserData.kRawLocalOnlyDataPath, RecordCodec.Encode(game.User.ThePackedLocalOnlyData));
        return new { stage, level };
    }
}
