/*
 * Holds the string keys that join the recipes to the code that plays them: a recipe takes one as
 * its first argument, and a player such as PurchaseChime passes the same constant. Using the
 * constants on both sides lets the compiler catch a misspelt name. Being const, the values are
 * copied into assemblies that use them, so those must be rebuilt after a change.
 */
namespace Content.Sounds;

/// <summary>The name of every sound effect, for whatever plays sounds by name.</summary>
public static class Sfx
{
    /// <summary>
    /// Not the name of an effect, though it sits among them; code that gathers these constants must
    /// leave it out.
    /// </summary>
    public const string Label = "Sounds";

    /// <summary>
    /// From here to Transition, the recipes are in InterfaceSounds.
    /// </summary>
    public const string Click = "Click";
    public const string Back = "Back";
    public const string PanelOpen = "PanelOpen";
    public const string PanelClose = "PanelClose";
    public const string PageTurn = "PageTurn";
    public const string TutorialOpen = "TutorialOpen";
    public const string Coins = "Coins";
    /// <summary>
    /// Played by PurchaseChime when a StoreItemPurchasedEvent arrives.
    /// </summary>
    public const string Purchase = "Purchase";
    public const string Reward = "Reward";
    /// <summary>
    /// The value is lower case, unlike the constant's name, as is WheelSpin's. C# string equality
    /// heeds case, so "Congrats" would not equal it, and nameof cannot replace the literal.
    /// </summary>
    public const string Congrats = "congrats";
    public const string Discovery = "Discovery";
    public const string WheelSpin = "wheelspin";
    /// <summary>
    /// Its recipe is with the interface sounds, not with the powers, despite the prefix.
    /// </summary>
    public const string PowerSelect = "PowerSelect";
    public const string Transition = "Transition";

    public const string PickUp = "PickUp";
    public const string Drop = "Drop";
    public const string Chop = "Chop";
    public const string Mine = "Mine";
    public const string Hammer = "Hammer";
    public const string Dig = "Dig";
    public const string Rustle = "Rustle";
    public const string Splash = "Splash";
    public const string Pour = "Pour";
    public const string Research = "Research";
    public const string Pray = "Pray";
    public const string Eat = "Eat";
    public const string Store = "Store";
    public const string Collect = "Collect";
    public const string Craft = "Craft";
    public const string Built = "Built";
    public const string Ignite = "Ignite";
    public const string StoneSlide = "StoneSlide";
    public const string Heal = "Heal";
    public const string SkillUp = "SkillUp";
    public const string Birth = "Birth";
    public const string Death = "Death";
    public const string Curse = "Curse";

    public const string GreetMan = "GreetMan";
    public const string GreetWoman = "GreetWoman";
    public const string GreetChild = "GreetChild";
    public const string Chatter = "Chatter";
    public const string Laugh = "Laugh";
    public const string Cheer = "Cheer";
    public const string Huh = "Huh";
    public const string No = "No";
    public const string Gasp = "Gasp";
    public const string Cough = "Cough";
    public const string Snore = "Snore";
    public const string Kiss = "Kiss";
    public const string Baby = "Baby";

    /// <summary>
    /// From here to Thunder, the recipes are in NatureSounds.
    /// </summary>
    public const string Sea = "Sea";
    public const string Rain = "Rain";
    public const string Wind = "Wind";
    public const string Fire = "Fire";
    public const string Stream = "Stream";
    public const string Crickets = "Crickets";
    public const string Birdsong = "Birdsong";
    public const string Gull = "Gull";
    public const string Frog = "Frog";
    public const string Bees = "Bees";
    public const string Lemur = "Lemur";
    public const string Dolphin = "Dolphin";
    public const string Heron = "Heron";
    /// <summary>
    /// Separate from PowerThunderstorm: this one has two takes, and that one is a single longer
    /// sound with three rolls.
    /// </summary>
    public const string Thunder = "Thunder";

    /// <summary>
    /// The names from here on have their recipes in PowerSounds.
    /// </summary>
    public const string PowerLightning = "PowerLightning";
    public const string PowerThunderstorm = "PowerThunderstorm";
    public const string PowerButterfly = "PowerButterfly";
    public const string PowerEarthquake = "PowerEarthquake";
    public const string PowerFog = "PowerFog";
    public const string PowerLevitate = "PowerLevitate";
    public const string PowerLight = "PowerLight";
    public const string PowerTimewarp = "PowerTimewarp";
    public const string PowerWhirlwind = "PowerWhirlwind";
    public const string PowerYouth = "PowerYouth";
}
