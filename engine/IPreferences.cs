namespace Pelko.Engine;

/// <summary>A small key-value store that outlives the process. Changes reach the disk on <see cref="Save"/>.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    int GetInt(string key, int fallback);

    float GetFloat(string key, float fallback);

    string GetString(string key, string fallback);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    void Save();
}
