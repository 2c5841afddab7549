using Microsoft.Extensions.Configuration;

namespace Tumbletrack.Desktop;

/// <summary>The settings that ship beside the executable.</summary>
public static class SettingsFile
{
    public const string Name = "appsettings.json";

    /// <summary>By full key, such as "Save:initVector". Empty when the file is absent.</summary>
    public static Dictionary<string, string?> Read() =>
        new ConfigurationBuilder().AddJsonFile(Path.Combine(AppContext.BaseDirectory, Name), optional: true)
            .Build().AsEnumerable().ToDictionary();
}
