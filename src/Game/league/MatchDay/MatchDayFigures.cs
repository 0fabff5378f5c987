using FootballSystem.LeagueSystem;
using FootballSystem.Models;
using Managers;
using Quarn.Utilities.Reward;
using WorldSetupSystem;

namespace FootballSystem.MatchDayWorlds;

/// <summary>The player's club in a match-day world: team-mates from its squad in their kit and faces, and its coach.</summary>
public static class MatchDayFigures
{
    /// <summary>How far below a seat's top a seated figure stands: its shorts rest on the seat, its legs hidden inside it.</summary>
    public const float SeatDrop = 0.65f;

    /// <summary>The club's figures are made for: the player's, else the first club, so a career without one still shows a team.</summary>
    public static Team? Club()
    {
        var teams = ServiceLocator.Get<IFootballManager>()?.Database?.Teams;
        return teams?.GetTeam(PlayerCareer.TeamId()) ?? teams?.Teams.Values.FirstOrDefault();
    }

    /// <summary>Seats the outfield footballers of <paramref name="club"/>, by shirt number, one to each of <paramref name="seats"/> while they last, facing along its yaw; returns how many sat down.</summary>
    public static int SeatSquad(Transform parent, Team? club, IReadOnlyList<(Vector3 Spot, float Yaw)> seats)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(seats);
        var football = ServiceLocator.Get<IFootballManager>();
        if (club is null || football?.ModelGenerator is not { } generator || football.Database is not { } database)
            return 0;
        var squad = club.ShirtNumbers.OrderBy(n => n.Key).Select(n => database.Footballers.GetFootballer(n.Value)).OfType<Footballer>()
            .Where(f => f.Position != FootballerPosition.Goalkeeper).Take(seats.Count).ToList();
        var previous = generator.Parent;
        generator.Parent = parent;
        try
        {
            for (int i = 0; i < squad.Count; i++)
            {
                var figure = generator.GenerateFootballer(squad[i], club.Id, FootballerOutfit.Sport).Model;
                figure.Transform.LocalPosition = seats[i].Spot - new Vector3(0f, SeatDrop, 0f);
                figure.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, seats[i].Yaw);
            }
        }
        finally
        {
            generator.Parent = previous;
        }

        return squad.Count;
    }

    /// <summary>The club's coach standing at <paramref name="spot"/>; a plain coach figure when the club has none. Returns the coach's name, or empty.</summary>
    public static string StandCoach(Transform parent, Team? club, Vector3 spot, float yaw)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var generator = ServiceLocator.Get<IFootballManager>()?.ModelGenerator;
        string name = "";
        SceneObject figure;
        if (generator is not null && club is not null)
        {
            var previous = generator.Parent;
            generator.Parent = parent;
            var coach = generator.GenerateCoach(club.Id, FootballerOutfit.Casual);
            generator.Parent = previous;
            figure = coach?.Model ?? FigureTemplates.Coach(parent);
            name = coach?.Data.Name ?? "";
        }
        else
        {
            figure = FigureTemplates.Coach(parent);
        }

        figure.Transform.LocalPosition = spot;
        figure.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
        return name;
    }

    /// <summary>A shirt of the club's first colour hanging flat at <paramref name="spot"/>, its number patch in the number colour.</summary>
    public static void HangShirt(Transform parent, Team? club, Vector3 spot, float yaw, int index)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var colours = club?.KitColors.Assets.Colors ?? [];
        var shirtColour = colours.Count > 0 ? colours[0] : Colour.White;
        var shirt = new SceneObject("Shirt" + index, parent);
        shirt.Transform.LocalPosition = spot;
        shirt.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
        WorldScene.Shape(shirt.Transform, "Body", Primitive.Cube, Vector3.Zero, new Vector3(0.5f, 0.6f, 0.04f), shirtColour);
        WorldScene.Shape(shirt.Transform, "Sleeves", Primitive.Cube, new Vector3(0f, 0.2f, 0f), new Vector3(0.8f, 0.18f, 0.035f), shirtColour);
        WorldScene.Shape(shirt.Transform, "Number", Primitive.Cube, new Vector3(0f, 0.02f, 0.025f), new Vector3(0.16f, 0.2f, 0.01f), club?.KitColors.NumberColor ?? Colour.Black);
    }
}
