/*
 * Lays out the circus rules as a stage and four rows of icon and text, made by Rule, above the
 * button.
 */
namespace Zorvik.UI.Popups;

public sealed partial class CircusRulesPopup
{
    /// <summary>
    /// Has no caption yet: SetData picks one by whether the button leads to the circus.
    /// </summary>
    internal readonly SceneButton okButton = Kit.Button();

    protected override SceneObject Layout() => Kit.Window(
        "circus_rules_header",
        CircusStage.Create(Hue.Purple, "Icons/IconCircus"),
        Kit.Well(
            Rule("Icons/DropsManyCircus", "circus_rule_drops"),
            Rule("Icons/IconGoldTicketBig", "circus_rule_tickets"),
            Rule("Icons/IconTrophy", "circus_rule_prizes"),
            Rule("Icons/IconClock", "circus_rule_time")),
        okButton);

    private static Image Rule(string icon, string key) =>
        Kit.RowCell(152, Kit.Picture(icon, 108), Kit.Body(key).Font(Theme.NoteFont).Aligned(Alignment.MiddleLeft).Boxed(620, 120));
}
