namespace Critterfold.Engine;

/// <summary>Texts and numbers by key, in memory or backed by a file. A value of another kind reads as the fallback.</summary>
public sealed class PrefStore
{
    private readonly Dictionary<string, object> _values;
    private readonly PrefsFile? _file;
    private bool _changed;
    private int _holds;
    private bool _isSaveDue;

    /// <summary>A store that lives in memory only.</summary>
    public PrefStore() => _values = [];

    /// <summary>The store kept in a data folder.</summary>
    /// <param name="folder">Where "prefs.json" is, or will be.</param>
    /// <param name="report">Tells the player, in a sentence, of a damaged file or a failed write.</param>
    /// <exception cref="StartException">The file exists but cannot be opened.</exception>
    public PrefStore(string folder, Action<string> report)
    {
        _file = new PrefsFile(folder, report);
        _values = _file.Load(out _changed);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        _values.GetValueOrDefault(key) is double number and >= int.MinValue and <= int.MaxValue && double.IsInteger(number)
            ? (int)number
            : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        _values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, $"\"{key}\" must be a finite number.");
        Set(key, (double)value);
    }

    public void DeleteKey(string key) => _changed |= _values.Remove(key);

    public void DeleteAll()
    {
        _values.Clear();
        _changed = true;
    }

    /// <summary>
    /// Flushes any change to disk, or, while saves are held, once the last hold ends. A failed write is reported, never
    /// thrown, and the next call tries again.
    /// </summary>
    public void Save()
    {
        if (_holds > 0)
            _isSaveDue = true;
        else
            SaveNow();
    }

    /// <summary>Writes any change at once, though saves are held: for a process that is ending in the middle of a
    /// frame.</summary>
    public void SaveNow()
    {
        if (_changed && _file is not null)
            _changed = !_file.TryWrite(_values);
    }

    /// <summary>
    /// Defers every save until the hold is disposed, and then writes once. One action saves several keys in turn, the
    /// price and then what it bought, and a kill between two writes would keep one without the other.
    /// </summary>
    public Hold HoldSaves()
    {
        _holds++;
        return new Hold(this);
    }

    private void Release()
    {
        if (--_holds > 0 || !_isSaveDue)
            return;

        _isSaveDue = false;
        Save();
    }

    private void Set(string key, object value)
    {
        _changed |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    /// <summary>Ends a <see cref="HoldSaves"/>; a struct, so that holding a frame's saves allocates nothing.</summary>
    public readonly struct Hold(PrefStore store) : IDisposable
    {
        public void Dispose() => store.Release();
    }
}
