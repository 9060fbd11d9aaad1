/*
 * Builds the reminders component in code: a game object is made inactive, given its channel and
 * blueprints, then activated and returned. The Reminders table supplies the texts, and a row's
 * position decides its id and so its hour.
 */
using Engine;

namespace Game.Services;

/// <summary>The reminders component as the home scene holds it: one channel and the four daily blueprints.</summary>
public static class GameNotificationTemplate
{
    /// <summary>
    /// Row order matters: the rows are the 9:00, 12:00, 16:00 and 21:00 texts. A fifth row would
    /// get id 5, which no daily schedule asks for.
    /// </summary>
    static readonly (string Title, string Body)[] Reminders =
    [
        ("Good morning, hero!", "A fresh puzzle is waiting: pull the first pin of the day."),
        ("Lunch break?", "The princess is still waiting for her rescue. One quick level?"),
        ("Gold behind the pins", "Treasure is piling up. Come and grab it before the magma does!"),
        ("One more level", "Your daily reward and a new puzzle are waiting before bed."),
    ];

    /// <summary>
    /// Call it while no other GameNotification is alive, since Awake destroys a second one.
    /// </summary>
    public static GameNotification Build()
    {
        var go = new GameObject(nameof(GameNotification));
        // Inactive while it is filled, so the component does not start with empty channels and
        // blueprints.
        go.SetActive(false);
        var component = go.AddComponent<GameNotification>();
        component.channels =
        [
            new GameNotification.Channel
            {
                id = GameNotification.Channel.Chanel1, name = "Daily reminders", description = "Reminders to come back and play",
                showsBadge = true, style = NotificationStyle.Default, privacy = LockScreenVisibility.Public,
            },
        ];
        component.blueprints = Reminders.Select((r, i) =>
        {
            var blueprint = ScriptableObject.CreateInstance<GameNotificationBlueprint>();
            // Index 0 becomes id 1, the 9:00 reminder, and index 3 becomes id 4, the 21:00 one.
            blueprint.id = i + 1;
            blueprint.title = r.Title;
            blueprint.body = r.Body;
            // Must equal the id of the channel above, or HasChannel fails and the group is left
            // out.
            blueprint.group = GameNotification.Channel.Chanel1;
            blueprint.smallIcon = "icon_small";
            blueprint.largeIcon = "icon_large";
            // One day in seconds (24 * 60 * 60), so a reminder returns at the same hour if the
            // game stays closed.
            blueprint.repeat = 86400;
            return blueprint;
        }).ToArray();
        go.SetActive(true);
        return component;
    }
}
