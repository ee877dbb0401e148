/*
 * Reads one release's settings from a JSON object and refuses a push id of the wrong form.
 */
using Cuptide.Engine.Storage;

namespace Cuptide.Services;

/// <summary>What differs from one release of the game to another.</summary>
public sealed record DeploymentSettings(
    bool ShowsAds, string PushApplicationId, string PublisherPage, string PrivacyPage, string StorePage)
{
    public static DeploymentSettings Read(JsonField file)
    {
        var pushId = file["pushApplicationId"];
        // The "D" format accepts hyphens but no braces. The parsed value is discarded, and the id
        // is kept as it was written.
        return new DeploymentSettings(
            file["advertisements"].AsBool(),
            Guid.TryParseExact(pushId.AsText(), "D", out _)
                ? pushId.AsText()
                : throw pushId.Fault("must be hexadecimal groups in the form 8-4-4-4-12"),
            file["publisherPage"].AsText(),
            file["privacyPage"].AsText(),
            file["storePage"].AsText());
    }
}
