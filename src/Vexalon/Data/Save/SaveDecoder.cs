/*
 * Turns the bytes of a save file into a checked object, or throws InvalidDataException, on which
 * SaveFile.Load puts a file aside. Both public methods start with Decode, which handles the format
 * and the root, and then treat gaps differently. DecodeUserData refuses a save that lacks a
 * required part, while DecodeLocalOnlyData drops single unusable queue entries and keeps the rest.
 */
using System.Diagnostics.CodeAnalysis;
using MessagePack;

namespace Vexalon;

/// <summary>Decodes the two save files as untrusted data. It reads no master data and changes no game state.</summary>
public static class SaveDecoder
{
    /// <summary>
    /// This mode limits nesting depth and uses collision-resistant hashing for map keys.
    /// </summary>
    private static readonly MessagePackSerializerOptions Options = RecordCodec.Options.WithSecurity(
        MessagePackSecurity.UntrustedData
    );

    /// <exception cref="InvalidDataException">The bytes are no save, or one without a part that cannot be made up.</exception>
    public static PackedUserData DecodeUserData(byte[] bytes)
    {
        var save = Decode<PackedUserData>(bytes);

        // The null-conditional chains let a missing parent reach Require as null, so it is
        // reported as InvalidDataException and not as a NullReferenceException.
        var inventory = save.ThePackedUserUnifiedInventory?.UnifiedInventoryDict;
        var currencies = inventory?.GetValueOrDefault(UnifiedInventoryItemType.Currency);
        foreach (string currency in Enum.GetNames<UnifiedInventoryCurrencyType>())
            Require(currencies?.GetValueOrDefault(currency), $"its {currency} balance");
        var logs = inventory?.GetValueOrDefault(UnifiedInventoryItemType.Log);
        Require(logs?.GetValueOrDefault(Constant.InventoryItemLogID_ABTestingIndex), "its A/B group");

        foreach (string key in UserData.GachaKeys)
            Require(save.ThePackedUserPersonalData?.GachaHashSeedDict?.GetValueOrDefault(key), $"its {key} seed");
        Require(save.ShopDroneListInventorySelectorSeed, "its shop seed");
        Require(save.ThePackedServiceData, "its service data");
        Require(save.ThePackedFighterInfo, "its upgrade levels");
        // ElementAtOrDefault gives null both for a list that is too short and for a nil entry;
        // extra entries pass.
        for (int slot = 0; slot < Constant.ShopDroneListCount; slot++)
            Require(save.ThePackedShopDroneListInventoryList?.ElementAtOrDefault(slot), "its shop slots");
        return save;
    }

    /// <summary>A queue that the file lacks comes back empty.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a local-only file.</exception>
    public static PackedLocalOnlyData DecodeLocalOnlyData(byte[] bytes)
    {
        var data = Decode<PackedLocalOnlyData>(bytes);
        data.TheWebAPIRequestQueue = new()
        {
            TheQueue = Usable(
                data.TheWebAPIRequestQueue?.TheQueue,
                request =>
                    request
                        is {
                            URL: not null,
                            Method: "GET" or "POST" or "PUT" or "PATCH" or "DELETE",
                            BodyJsonString: not null
                        }
            ),
        };
        // A gift needs a name or a non-empty rewardKey; one with neither is dropped.
        data.TheGiftItemQueue = new()
        {
            TheQueue = Usable(
                data.TheGiftItemQueue?.TheQueue,
                gift => gift is { name: not null } or { rewardKey.Length: > 0 }
            ),
        };
        data.ThePackedMarketProductResultQueue = new()
        {
            TheQueue = Usable(
                data.ThePackedMarketProductResultQueue?.TheQueue,
                payment => payment?.product_dataid != null
            ),
        };
        return data;
    }

    /// <summary>
    /// Copies the usable entries in their queue order; a null queue gives an empty one.
    /// </summary>
    private static Queue<T> Usable<T>(Queue<T>? queue, Func<T?, bool> isUsable) =>
        new(queue?.Where(item => isUsable(item)) ?? []);

    private static T Decode<T>(byte[] bytes)
    {
        try
        {
            var root = MessagePackSerializer.Deserialize<T>(bytes, Options, out int length);
            // Deserialize stops after the first complete value, so leftover bytes show only in the
            // length.
            if (length != bytes.Length)
                throw new InvalidDataException("The save is followed by other data.");
            // A lone nil decodes to null without an error.
            Require(root, "all content");
            return root;
        }
        catch (MessagePackSerializationException failure)
        {
            // SaveFile.Load catches InvalidDataException alone, so the serializer's own exception
            // is translated; the message takes its innermost cause.
            throw new InvalidDataException($"The save does not decode: {failure.GetBaseException().Message}", failure);
        }
    }

    private static void Require([NotNull] object? part, string name)
    {
        if (part == null)
            throw new InvalidDataException($"The save lacks {name}.");
    }
}
