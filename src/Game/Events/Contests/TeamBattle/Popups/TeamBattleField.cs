namespace Boltwick.Game.Events.Contests;

/// <summary>The battle's illustration: two castles face off over a point of the battle, and Bolt cheers or sighs at the end.</summary>
public sealed class TeamBattleField : Component
{
    private readonly Mascot mascot;
    private readonly Node point, cup;

    public TeamBattleField()
    {
        Content = new Sprite(Art.TeamBattle.Field).Holding(
            mascot = new Mascot(height: 250).At(-70, -100),
            point = Icon(Art.Events.TeamBattle, 130).Bobbing().Glowing(1.5f).At(100, -80).Holding(Sparkles(220)),
            cup = Icon(Art.Icons.Trophy, 130).Glowing().At(100, -80).Holding(Sparkles(240)));
        Show(Look.Fighting);
    }

    public enum Look { Fighting, Won, Lost }

    public void Show(Look look)
    {
        point.Active = look == Look.Fighting;
        cup.Active = look == Look.Won;
        mascot.Play(look switch { Look.Won => Mascot.Mood.Win, Look.Lost => Mascot.Mood.Lose, _ => Mascot.Mood.Idle });
    }
}
