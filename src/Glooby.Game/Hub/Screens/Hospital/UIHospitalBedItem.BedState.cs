/*
 * Lists the states that choose a bed's visible object group.
 */
namespace Glooby.Game.Hub.Screens.Hospital;

public sealed partial class UIHospitalBedItem
{
    public enum BedState { Locked = 0, Unlocked = 1, Occupied = 2 }
}
