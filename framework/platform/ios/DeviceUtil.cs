namespace Pelko.Platform.Ios;

/// <summary>The device helpers of a build for the other phone system, which this build has none of.</summary>
public static class DeviceUtil;
