/*
 * Groups the id texts by game area, each written as the area, a dot and the moment. Event records
 * pass them to the GameEvent constructor. GameEventManager finds listeners by the event's type, so
 * an id does not decide who is called.
 */
namespace Orvane.GameEvents;

/// <summary>The id of every game event.</summary>
public static class Events
{
    public static class Village
    {
        public const string Opened = "Village.Opened";
    }

    public static class GodPower
    {
        public const string Used = "GodPower.Used";
        /// <summary>
        /// The text differs from the constant's name, so search for both when tracing it.
        /// </summary>
        public const string GodThought = "GodPower.Thought";
    }

    public static class Peep
    {
        public const string SkillAcquired = "Peep.SkillAcquired";
        public const string Uncursed = "Peep.Uncursed";
    }

    public static class DailyRewards
    {
        public const string ItemSelected = "DailyRewards.ItemSelected";
        public const string WheelSpun = "DailyRewards.WheelSpun";
    }

    public static class Tutorial
    {
        public const string TutorialStepChanged = "Tutorial.TutorialStepChanged";
    }

    public static class Store
    {
        public const string ItemPurchased = "Store.ItemPurchased";
    }

    public static class Inventory
    {
        public const string ItemsAwarded = "Inventory.ItemsAwarded";
    }

    public static class Ad
    {
        public const string AdWatched = "Ad.AdWatched";
    }
}
