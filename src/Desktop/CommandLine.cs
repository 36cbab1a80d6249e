/*
 * Turns the command line into LaunchOptions and hands them to the play callback that the caller
 * supplies. Run declares the options, binds them to a root command and invokes the parse result;
 * play is reached only when parsing succeeds, and its return value becomes the exit code.
 */
using System.CommandLine;
using Content;
using Desktop.Window;

namespace Desktop;

public static class CommandLine
{
    public static Option<WindowSize> SizeOption() => new("--size")
    {
        Description = "The window's size at first.",
        HelpName = "WxH",
        DefaultValueFactory = _ => WindowSize.Default,
        CustomParser = result =>
        {
            var size = WindowSize.Parse(result.Tokens[0].Value);
            // The error is what rejects a bad size. The default returned below merely gives the
            // parser a value, as a parse with errors does not go on to play.
            if (size is null)
            {
                result.AddError(WindowSize.Rule);
            }

            return size ?? WindowSize.Default;
        },
    };

    /// <returns>The process's exit code.</returns>
    internal static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var scenes = GameContent.DeveloperScenes.ToArray();
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the player's data is kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var size = SizeOption();
        var cheats = new Option<bool>("--cheats")
        {
            Description = "Allows the developer commands, for good on this account; the backquote key opens them.",
        };
        // Only the developer scenes are accepted by name. Without the option the value is null,
        // and the boot scene takes its place when the launch options are made.
        var scene = new Option<string>("--scene")
        {
            Description = $"Opens a developer scene in place of the game: {string.Join(", ", scenes)}.",
            HelpName = "NAME",
        }.AcceptOnlyFromAmong(scenes);
        var titleId = new Option<string>("--title-id")
        {
            Description = "Plays against a hosted backend title in place of the built-in backend.",
            HelpName = "ID",
        };
        var deviceId = new Option<string>("--device-id")
        {
            Description = "Plays as another device in the same data folder, to try out account linking.",
            HelpName = "NAME",
        };

        var command = new RootCommand("Marrowfen, an island life simulation.")
        {
            dataFolder, size, cheats, scene, titleId, deviceId,
        };
        command.SetAction(result => play(new LaunchOptions(
            result.GetRequiredValue(dataFolder),
            result.GetValue(size),
            result.GetValue(cheats),
            result.GetValue(scene) ?? GameContent.BootScene,
            result.GetValue(titleId),
            result.GetValue(deviceId))));
        return command.Parse(arguments).Invoke();
    }

    /// <summary>
    /// DoNotVerify yields the path even if the folder does not exist yet. Without it the result
    /// would be empty, and the data would land in a "marrowfen" folder relative to the working
    /// directory.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "marrowfen");
}
