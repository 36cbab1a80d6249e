/*
 * Opens a mailto link whose subject and body are assembled from localized texts and account,
 * device and version details. The public wrappers only choose the localization keys, and SendEmail
 * does the rest.
 */
using Modules;
using Screens;

namespace Orvane.Support;

/// <summary>Opens a mail to the makers that already says which account, machine and version it is about.</summary>
public static class QASupport
{
    public const string SupportAddress = "support@marrowfen.example";

    public static void SendSupportEmail() => SendEmail("support_subject", "support_body");

    public static void SendFeedbackEmail() => SendEmail("feedback_subject", "feedback_body");

    public static string GetPlatformName() => "R-GPlay";

    public static void SendEmail(string subjectLoc, string bodyLoc)
    {
        // With no login module or no details, a fresh LoginDetails stands in, so the mail can
        // still be composed.
        var details = ModuleManager.GetModule<PlayfabLoginModule>()?.LoginDetails ?? new LoginDetails();
        var heading = $"{subjectLoc.Localize()} {GetPlatformName()}";
        var subject = $"{heading} {details.LastUserID()}";
        var body = $"{heading}\r\nUser ID: {details.ListUserIDs()}\r\nDevice: {Device.Model}\r\nVersion: {Device.AppVersion}"
            + $"\r\n========================\r\n\r\n{bodyLoc.Localize()}\r\n\r\n";
        // Both parts are escaped because a space, line break or ampersand in them would otherwise
        // break up the link's query.
        Links.Open($"mailto:{SupportAddress}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
    }
}
