namespace Hollowmark.Game;

/// <summary>
/// What the editor calls a template in the player's words: the name the game gives it where the player meets it, else the
/// editor's own name for it. The name it was made under is only for what has neither.
/// </summary>
public static class EditorNames
{
    public static (string English, string Russian) Of(SceneObject template)
    {
        if (template.Get<IUO>() is { Title_EN: not "" } use)
            return (use.Title_EN, use.Title_RU);
        string key = template.Get<Creature>() is { creatureID: not "" } creature
            ? "mobName_" + creature.creatureID
            : "editor_thing_" + template.Name;
        return Texts.Has(key)
            ? (Texts.In(Language.English, key), Texts.In(Language.Russian, key))
            : (template.Name, template.Name);
    }

    /// <summary>In the chosen language.</summary>
    public static string In(SceneObject template) => Texts.Pick(Of(template).English, Of(template).Russian);
}
