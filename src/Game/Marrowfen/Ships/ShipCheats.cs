/*
 * Offers cheat menu commands that move one villager or one good on or off the transport vessel, or
 * send it to sea. Each command gets the ship from Transport, which returns null when no village is
 * open or the vessel does not exist, and the command then does nothing. The moves themselves are
 * left to Ship.
 */
using System.Runtime.CompilerServices;
using CheatsMenu;

namespace Marrowfen.Ships;

/// <summary>Developer commands that act on the transport vessel and the loaded village.</summary>
internal static class ShipCheats
{
    private const string Group = "Ships";

    [Cheat("Transfer Peep to Ship", Group, sortWeight: 1)]
    public static void TransferPeep()
    {
        if (Transport() is not { } ship)
        {
            return;
        }

        if (Village.Current.Peeps.GetRandomHealthyAdultPeep(null) is { } peep)
        {
            ship.TransferPeepFromVillage(peep, Village.Current);
        }
        else
        {
            Log.Warning("No healthy adult is ashore to go aboard.");
        }
    }

    [Cheat("Return Peep to Village", Group, sortWeight: 2)]
    public static void ReturnPeep()
    {
        if (Transport() is not { } ship)
        {
            return;
        }

        // Matches only a list with at least one passenger, and takes the first.
        if (ship.Peeps is [var first, ..])
        {
            ship.ReturnPeepToVillage(first, Village.Current);
        }
        else
        {
            Log.Warning("Nobody is aboard to go ashore.");
        }
    }

    [Cheat("Send Boat to Village", Group, sortWeight: 3)]
    public static void SendBoat(string villageId)
    {
        // A ship saved with a destination that does not exist could never arrive.
        if (VillageCheats.FindVillage(villageId) is not null)
        {
            // Stamps the departure with the current player clock, so the voyage starts at once.
            Transport()?.TravelToVillage(villageId);
        }
    }

    /// <summary>
    /// When Transport gives null, the call is skipped and Village.Current is not read either.
    /// </summary>
    [Cheat("Transfer Crafting Item to Ship", Group, sortWeight: 4)]
    public static void TransferItem(string itemId) => Transport()?.TransferCraftingItemFromVillage(itemId, 1, Village.Current);

    [Cheat("Return Crafting Item to Village", Group, sortWeight: 5)]
    public static void ReturnItem(string itemId) => Transport()?.ReturnCraftingItemToVillage(itemId, 1, Village.Current);

    /// <summary>The transport vessel, which these commands need as well as an open village; either missing is logged.</summary>
    private static Ship? Transport([CallerMemberName] string command = "")
    {
        // The compiler fills command with the calling method's name, such as SendBoat, so the log
        // tells which command failed.
        if (VillageCheats.RequireVillage(command) is null)
        {
            return null;
        }

        var ship = ShipManager.Instance.GetShip(ShipType.TransportVessel);
        if (ship is null)
        {
            Log.Error($"There is no transport vessel for {command}.");
        }

        return ship;
    }
}
