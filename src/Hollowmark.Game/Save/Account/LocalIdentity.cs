using System.Security.Cryptography;

namespace Hollowmark.Game;

/// <summary>The two secrets by which the services know this installation. Each is made on first use and readable only by its user.</summary>
public static class LocalIdentity
{
    public static string DeviceId => Secret("device.key");

    /// <summary>Stands for the player. Copied to another data folder, it brings the achievements and saved games along.</summary>
    public static string PlayerKey => Secret("player.key");

    static string Secret(string fileName)
    {
        var path = DataFolder.PathOf(fileName);
        try
        {
            if (!File.Exists(path))
            {
                SafeFile.WriteText(path, RandomNumberGenerator.GetHexString(64));
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }
            return SafeFile.ReadText(path, largest: 256).Trim();
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            // The services refuse an empty identity, which the player sees as a failed sign-in.
            Log.Warning($"{path} cannot be used: {exception.Message}");
            return "";
        }
    }
}
