using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>A saved record that checks its own values after it is read.</summary>
public interface IRepairable
{
    /// <summary>Brings the record's values into their ranges, noting each change in <paramref name="repairs"/>.</summary>
    void Repair(RecordRepairs repairs);
}

/// <summary>What reading a record had to change: parts that could not be used, and values brought into range.</summary>
public sealed class RecordRepairs
{
    public List<string> Replaced { get; } = new();
    public List<string> Clamped { get; } = new();

    /// <summary>The dotted name of the record being checked ("PD.lws"), set by the walk.</summary>
    internal string Where { get; set; } = "";

    public bool Any => Replaced.Count > 0 || Clamped.Count > 0;

    public int Clamp(string name, int value, int min, int max)
    {
        var kept = Math.Clamp(value, min, max);
        if (kept != value) Note(name, value.ToString(CultureInfo.InvariantCulture), kept.ToString(CultureInfo.InvariantCulture));
        return kept;
    }

    public long Clamp(string name, long value, long min, long max)
    {
        var kept = Math.Clamp(value, min, max);
        if (kept != value) Note(name, value.ToString(CultureInfo.InvariantCulture), kept.ToString(CultureInfo.InvariantCulture));
        return kept;
    }

    /// <summary>A value that is not a number becomes <paramref name="min"/>.</summary>
    public float Clamp(string name, float value, float min, float max)
    {
        var kept = float.IsNaN(value) ? min : Math.Clamp(value, min, max);
        if (!kept.Equals(value)) Note(name, value.ToString(CultureInfo.InvariantCulture), kept.ToString(CultureInfo.InvariantCulture));
        return kept;
    }

    /// <summary>Local ticks that a date can hold.</summary>
    public long Ticks(string name, long value) => Clamp(name, value, 0, DateTime.MaxValue.Ticks);

    public void Note(string name, string from, string to) => Clamped.Add($"{Prefix}{name} {from} -> {to}");
    public void NoteReplaced(string name) => Replaced.Add(Prefix + name);

    string Prefix => Where.Length == 0 ? "" : Where + ".";
}

/// <summary>
/// Checks a record just read: a saved part that holds null where a new record has a value gets that value,
/// null rows are dropped from lists, and each record brings its values into range.
/// </summary>
public static class SavedRepair
{
    static readonly Dictionary<Type, FieldInfo[]> savedFields = new();

    public static RecordRepairs Check(object record, string name)
    {
        var repairs = new RecordRepairs();
        Walk(record, name, repairs);
        return repairs;
    }

    static void Walk(object record, string where, RecordRepairs repairs)
    {
        var fields = SavedFields(record.GetType());
        object? fresh = null;
        foreach (var field in fields)
        {
            var value = field.GetValue(record);
            var path = where + "." + field.GetCustomAttribute<JsonPropertyNameAttribute>()!.Name;
            if (value == null)
            {
                fresh ??= Activator.CreateInstance(record.GetType(), nonPublic: true);
                var standIn = field.GetValue(fresh);
                if (standIn == null) continue;
                field.SetValue(record, standIn);
                // An absent text is how a record says "none"; only other parts count as damage.
                if (field.FieldType != typeof(string)) repairs.NoteReplaced(Local(path) + " (null)");
                continue;
            }
            if (value is Array array) field.SetValue(record, WithoutNullRows(array, path, repairs));
            else if (value is IList list and not Array) DropNullRows(list, path, repairs);
            else if (IsRecord(value.GetType())) Walk(value, path, repairs);
        }
        if (record is IRepairable repairable)
        {
            var outer = repairs.Where;
            repairs.Where = Local(where);
            repairable.Repair(repairs);
            repairs.Where = outer;
        }
    }

    static void DropNullRows(IList list, string path, RecordRepairs repairs)
    {
        for (int i = list.Count - 1; i >= 0; i--)
            if (list[i] == null)
            {
                list.RemoveAt(i);
                repairs.NoteReplaced($"{Local(path)}[{i}] (null row dropped)");
            }
        foreach (var row in list)
            if (row != null && IsRecord(row.GetType())) Walk(row, path + "[]", repairs);
    }

    static Array WithoutNullRows(Array array, string path, RecordRepairs repairs)
    {
        var rows = new List<object>();
        for (int i = 0; i < array.Length; i++)
        {
            var row = array.GetValue(i);
            if (row == null) repairs.NoteReplaced($"{Local(path)}[{i}] (null row dropped)");
            else rows.Add(row);
        }
        foreach (var row in rows)
            if (IsRecord(row.GetType())) Walk(row, path + "[]", repairs);
        if (rows.Count == array.Length) return array;
        var kept = Array.CreateInstance(array.GetType().GetElementType()!, rows.Count);
        for (int i = 0; i < rows.Count; i++) kept.SetValue(rows[i], i);
        return kept;
    }

    // The walk names parts from the record's key; the key itself is left out of notes inside it.
    static string Local(string path)
    {
        var dot = path.IndexOf('.');
        return dot < 0 ? "" : path[(dot + 1)..];
    }

    static bool IsRecord(Type type) => type.IsClass && type != typeof(string) && SavedFields(type).Length > 0;

    static FieldInfo[] SavedFields(Type type)
    {
        lock (savedFields)
        {
            if (savedFields.TryGetValue(type, out var known)) return known;
            var fields = new List<FieldInfo>();
            for (var t = type; t != null && t != typeof(object); t = t.BaseType)
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (f.GetCustomAttribute<JsonPropertyNameAttribute>() != null && !f.IsInitOnly) fields.Add(f);
            return savedFields[type] = fields.ToArray();
        }
    }
}
