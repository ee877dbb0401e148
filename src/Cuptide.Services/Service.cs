/*
 * Gives code one static place to reach the services of the run without passing them through
 * constructors. Each property is null until it is assigned, although its type does not say so.
 * Assignments must therefore come before first use, and LocalizedLabel, for one, reads
 * Localization as soon as it is constructed.
 */
using Cuptide.Services.Ads;
using Cuptide.Services.Analytics;
using Cuptide.Services.Calendar;
using Cuptide.Services.Device;
using Cuptide.Services.Localization;
using Cuptide.Services.Push;
using Cuptide.Services.Toasts;

namespace Cuptide.Services;

/// <summary>The services of the current run. The rules know only their interfaces; start-up sets them.</summary>
public static class Service
{
    public static DeploymentSettings Settings { get; set; } = null!;

    public static IAds Ads { get; set; } = null!;

    public static IAnalytics Analytics { get; set; } = null!;

    public static ICalendar Calendar { get; set; } = null!;

    public static ILocalization Localization { get; set; } = null!;

    public static IPermissions Permissions { get; set; } = null!;

    public static IPush Push { get; set; } = null!;

    public static IToasts Toasts { get; set; } = null!;

    public static IVibration Vibration { get; set; } = null!;
}
