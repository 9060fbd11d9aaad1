/*
 * Offers static calls for sending analytics events and two builders for their parameters. The Log
 * overloads look up FirebaseService.Instance on the spot and do nothing while it is null. Error
 * reports go through Report, which also demands isAvailable and leaves a warning without it.
 * Events.ParameterBuilder keeps typed values and repeated names, while Analytis.ParameterBuilder
 * keeps one value per name and turns it to text for Firebase.
 */
using Engine;

namespace Game.Services;

/// <summary>The static event API: parameter building and sends that pass straight to <see cref="FirebaseService"/>.</summary>
public static class Events
{
    public const string KeyVersion = "version";
    public const long Version = 1, DefaultLongValue = 1;

    public enum Category { Weapon = 0, Revive = 1, Ship = 2, Character = 3, Skin = 4, Currency = 5, Trading = 6, Support = 7 }
    public enum Currency { Usd = 0, Coin = 1, Gem = 2, Gold = 3, Silver = 4, Diamond = 5, Stamina = 6, Crystal = 7 }
    public enum Screen { Main = 0, GamePlay = 1, Pause = 2, Home = 3, Shop = 4, Setting = 5 }

    /// <summary>An ordered list of parameters.</summary>
    public sealed class ParameterBuilder
    {
        readonly List<Parameter> parameters = new();

        /// <summary>A builder holding version = 1 as a 64-bit integer.</summary>
        public static ParameterBuilder Create() => new ParameterBuilder().Add(KeyVersion, Version);

        public ParameterBuilder Add(string name, long value)
        {
            parameters.Add(new Parameter(name, value));
            return this;
        }

        public ParameterBuilder Add(string name, double value)
        {
            parameters.Add(new Parameter(name, value));
            return this;
        }

        /// <summary>Appends a text parameter; an empty or missing text adds nothing.</summary>
        public ParameterBuilder Add(string name, string? value)
        {
            // Create().Add("location", "") therefore builds version alone, and callers can pass an
            // optional text without a test of their own.
            if (!string.IsNullOrEmpty(value)) parameters.Add(new Parameter(name, value));
            return this;
        }

        /// <summary>
        /// Gives a copy, so an Add after Build does not change an array already handed out.
        /// </summary>
        public Parameter[] Build() => parameters.ToArray();
    }

    /// <summary>
    /// Looked up anew on each use, so events start to pass once an instance exists; earlier ones
    /// are dropped here, not queued.
    /// </summary>
    static FirebaseService? Service => FirebaseService.Instance;

    public static void Log(string name, string parameterName, string value) => Service?.Log(name, parameterName, value);
    public static void Log(string name, string parameterName, double value) => Service?.Log(name, parameterName, value);
    public static void Log(string name, string parameterName, long value) => Service?.Log(name, parameterName, value);
    public static void Log(string name, string parameterName, int value) => Service?.Log(name, parameterName, value);
    public static void Log(string name, ParameterBuilder builder) => Service?.Log(name, builder.Build());
    public static void Log(string name, Parameter[] parameters) => Service?.Log(name, parameters);
    public static void Log(string name) => Service?.Log(name);

    /// <summary>A counting event: the event alone with an empty parameter name, else the parameter at 1.</summary>
    public static void Log(string name, string parameterName) => Service?.LogCount(name, parameterName);

    public static void LogError(string error) => Report("LogError", "log_error", error);

    public static void LogException(Exception exception) => Report("LogException", "log_exception", exception.Message);

    static void Report(string call, string eventName, string text)
    {
        // Held in a local, so the null test and the send use the same instance.
        var service = Service;
        if (service == null || !service.isAvailable)
        {
            Orvo.Logs.LogWarning("[FIREBASE] Not available when call Events." + call);
            return;
        }
        // LogError("x") ends up as event log_error with item_name = x.
        service.Log(eventName, IAnalyticsSdk.ParameterItemName, text);
    }

    /// <summary>
    /// Goes to the debug log and not to the service, so a failure while logging an event does not
    /// set off another event.
    /// </summary>
    public static void LogErrorDebug(Exception exception) => Debug.LogError(string.Format("Error when LogEvent firebase {0}", exception.Message));

    public static string FastToString(Category value) => value switch
    {
        Category.Weapon => "weapon", Category.Revive => "revive", Category.Ship => "ship", Category.Character => "character",
        Category.Skin => "skin", Category.Currency => "currency", Category.Trading => "trading", Category.Support => "support",
        _ => Unknown("Category", value),
    };

    public static string FastToString(Currency value) => value switch
    {
        Currency.Usd => "usd", Currency.Coin => "coin", Currency.Gem => "gem", Currency.Gold => "gold",
        Currency.Silver => "silver", Currency.Diamond => "diamond", Currency.Stamina => "stamina", Currency.Crystal => "crystal",
        _ => Unknown("Currency", value),
    };

    /// <summary>
    /// GamePlay shows why the names are spelled out: the fallback would give "gameplay", not
    /// "game_play".
    /// </summary>
    public static string FastToString(Screen value) => value switch
    {
        Screen.Main => "main", Screen.GamePlay => "game_play", Screen.Pause => "pause", Screen.Home => "home",
        Screen.Shop => "shop", Screen.Setting => "setting",
        _ => Unknown("Screen", value),
    };

    static string Unknown(string table, Enum value)
    {
        Orvo.Logs.LogWarning(string.Format("Please set FastToString of {0} enum {1} ", table, value));
        // A value outside the enum prints as its number, so (Category)9 gives "9".
        return value.ToString().ToLowerInvariant();
    }
}

/// <summary>The dictionary-based parameter builder of the inactive paths.</summary>
public static class Analytis
{
    public sealed class ParameterBuilder
    {
        readonly Dictionary<string, object?> values = new(StringComparer.Ordinal);
        /// <summary>
        /// Dictionary promises no order of enumeration, so the names are kept here in the order
        /// they were added.
        /// </summary>
        readonly List<string> order = new();

        public static ParameterBuilder Create() => new();
        public static ParameterBuilder Create(string name, object? value) => new ParameterBuilder().Add(name, value);

        /// <summary>Stores the value unless the name is already there: the first value wins.</summary>
        public ParameterBuilder Add(string name, object? value)
        {
            // Recording the name just on success keeps order free of duplicates, on which
            // ToDictionary below would throw. Add("a", 1).Add("a", 2) leaves a = 1.
            if (values.TryAdd(name, value)) order.Add(name);
            return this;
        }

        /// <summary>
        /// A live view that shows later Adds; BuildDicObject gives a separate dictionary.
        /// </summary>
        public IReadOnlyDictionary<string, object?> Params => values;
        public Dictionary<string, object?> BuildDicObject() => order.ToDictionary(n => n, n => values[n]);

        /// <summary>
        /// Numbers go out as texts here: 3 becomes "3", unlike the typed parameters of
        /// Events.ParameterBuilder.
        /// </summary>
        public Parameter[] BuildFirebase() => order.Select(n => new Parameter(n, Text(values[n]))).ToArray();

        public Dictionary<string, string> BuildDicString() => order.ToDictionary(n => n, n => Text(values[n]));

        /// <summary>
        /// Invariant culture keeps 1.5 as "1.5" whatever the device's language; null becomes an
        /// empty text.
        /// </summary>
        static string Text(object? value) => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "";
    }
}
