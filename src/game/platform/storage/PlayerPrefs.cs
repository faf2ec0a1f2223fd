/*
 * Passes typed calls to the preferences that the current SaveStore holds in memory, looked up anew
 * each time. Setting a value only marks them as changed. A getter falls back to its default only
 * when the key is missing.
 */
namespace Mirovale.Game;

/// <summary>The running game's typed preferences. What is set here reaches the disk with the next save.</summary>
public static class PlayerPrefs
{
    private static SaveFile Values => SaveStore.Current.Preferences;

    public static bool HasKey(string key) => Values.KeyExists(key);

    public static void DeleteKey(string key) => Values.DeleteKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Values.Load(key, defaultValue);

    public static void SetInt(string key, int value) => Values.Save(key, value);

    /// <summary>
    /// Numbers are kept as JSON, so a stored int 3 reads back here as 3, while a stored 1.5 makes
    /// GetInt throw.
    /// </summary>
    public static float GetFloat(string key, float defaultValue = 0) => Values.Load(key, defaultValue);

    public static void SetFloat(string key, float value) => Values.Save(key, value);

    public static double GetDouble(string key, double defaultValue = 0) => Values.Load(key, defaultValue);

    public static void SetDouble(string key, double value) => Values.Save(key, value);

    public static bool GetBool(string key, bool defaultValue = false) => Values.Load(key, defaultValue);

    public static void SetBool(string key, bool value) => Values.Save(key, value);

    public static string GetString(string key, string defaultValue = "") => Values.Load(key, defaultValue);

    public static void SetString(string key, string value) => Values.Save(key, value);
}
