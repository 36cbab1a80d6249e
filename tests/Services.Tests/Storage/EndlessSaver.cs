using System.Runtime.CompilerServices;
using Services.Backend.Calls;

namespace Services.Tests.Storage;

/// <summary>
/// Turns a second copy of the test program into a game that saves until it is killed, printing each acknowledged round.
/// </summary>
internal static class EndlessSaver
{
    public const string FolderVariable = "MARROWFEN_ENDLESS_SAVER";

    [ModuleInitializer]
    internal static void TakeOverWhenAsked()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { } folder)
        {
            return;
        }

        var services = ServiceSet.Open(ServicesTest.OptionsFor(folder));
        Send(new LoginWithAndroidDeviceIDRequest("first") { CreateAccount = true });
        for (var round = 1; ; round++)
        {
            var text = $"{round}".PadRight(20_000);
            Send(new UpdateUserDataRequest(Enumerable.Range(0, 10).ToDictionary(key => $"Lane{key}", string? (_) => text)));
            Console.WriteLine(round);
        }

        void Send<TResult>(IBackendRequest<TResult> request)
            where TResult : class
        {
            services.Backend.Send(request, _ => { }, _ => Environment.Exit(1));
            services.Answers.Pump(_ => Environment.Exit(1));
        }
    }
}
