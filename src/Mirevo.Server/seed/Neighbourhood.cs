/*
 * Builds the starting data in two phases. Populate first creates the accounts, then the Plan
 * methods queue acts, each with a moment counted back from today. Replay takes the acts oldest
 * first, sets db.Now to each moment and runs them against the stores. Some acts queue more: a post
 * plans its own feedback and a message its answer, because both need the stored Spot. Such acts
 * must fall after the one that queues them to keep the replay in order.
 */
using Mirevo.Server.Avatars;
using Mirevo.Server.Phone;
using Mirevo.Server.Places;
using Mirevo.Server.Spots;

namespace Mirevo.Server.Seed;

/// <summary>
/// Fills a new database by replaying the last few weeks of a fictional neighbourhood, oldest act first, through the
/// same stores that requests use.
/// </summary>
sealed class Neighbourhood(Db db, Catalogue catalogue, SignInProviders providers)
{
    /// <summary>
    /// Older than the script's oldest Vell, at 33,000 minutes, so the follows planned at this age
    /// are in place before anybody posts.
    /// </summary>
    const int FoundingMinutesAgo = 40_000;
    const int UnviewedMinutes = 100;
    const int TripMetres = 20_000;

    /// <summary>Where the simulated phone starts.</summary>
    static readonly Position Centre = new(-23.5614, -46.6559);

    /// <summary>
    /// Read before Replay starts to move db.Now, so acts planned in mid-replay still count back
    /// from the same moment.
    /// </summary>
    readonly DateTimeOffset today = db.Now;
    readonly List<Venue> venues = Gazetteer.Around(Centre);
    readonly PriorityQueue<Action, DateTimeOffset> timeline = new();

    public void Populate()
    {
        Cast.SocialHost.MoveIn(db, catalogue, fbId: providers.Social[0].Id);
        Cast.AppleHost.MoveIn(db, catalogue, appleId: providers.Apple[0].Id);
        foreach (var neighbour in Cast.Neighbours)
            neighbour.MoveIn(db, catalogue);

        PlanNeighbours();
        PlanGame();
        PlanHost(Cast.SocialHost, Script.BySocialHost, circle: 0, friend: Cast.AppleHost);
        PlanHost(Cast.AppleHost, Script.ByAppleHost, circle: 5, friend: Cast.SocialHost);
        Replay();
    }

    void PlanNeighbours()
    {
        // The crowd starts with the neighbour after the author, so up to 23 reactions or comments
        // come from the others; a 24th would wrap round to the author.
        foreach (var (index, post) in Script.Nearby.Index())
            PlanPost(Cast.Neighbours[index], post, venues[index % venues.Count], crowdFrom: index + 1);

        foreach (var (index, neighbour) in Cast.Neighbours.Index())
        foreach (var followed in Cast.Crowd(index + 1, 2 + index % 3))
            PlanFollow(neighbour, followed, FoundingMinutesAgo);
    }

    void PlanHost(Person host, Post[] posts, int circle, Person friend)
    {
        foreach (var (index, post) in posts.Index())
        {
            // Post 0 stays at the centre and each later one lies 20 km further north, so post 5 is
            // 100 km away. The list holds at most 12 venues, so circle may not exceed 10.
            var venue = Gazetteer.Around(Centre.Moved(index * TripMetres, 0))[circle + 1];
            PlanPost(host, post, venue, crowdFrom: circle + index * 3);
        }

        foreach (var (index, follower) in Cast.Crowd(circle, 14).Index())
            PlanFollow(follower, host, minutesAgo: 25 + index * index * 150);

        foreach (var followed in Cast.Crowd(circle + 2, 8).Prepend(friend))
            PlanFollow(host, followed, FoundingMinutesAgo);

        foreach (var (index, partner) in Cast.Crowd(circle + 2, Script.Conversations.Length).Index())
            PlanMessage(partner, host, Script.Conversations[index], minutesAgo: 110 + index * 1300, answered: null);
    }

    void PlanFollow(Person follower, Person followed, int minutesAgo) =>
        Plan(minutesAgo, () => db.Follows.Add(follower.Id, followed.Id));

    void PlanPost(Person author, Post post, Venue venue, int crowdFrom) =>
        Plan(post.MinutesAgo, () => PlanFeedback(db.Spots.Post(Draft(author, post.Text, venue)), post, crowdFrom));

    void PlanFeedback(Spot spot, Post post, int crowdFrom)
    {
        // Feedback comes in over the first half of a Vell's life.
        double MinutesAgo(int index, int count) => post.MinutesAgo * (1 - 0.5 * (index + 1) / count);

        // For a Vell 520 minutes old with 5 reactions, they fall 468, 416, 364, 312 and 260
        // minutes ago. With a count of zero the crowd is empty and the division is never reached.
        foreach (var (index, fan) in Cast.Crowd(crowdFrom, post.Reactions).Index())
        {
            var type = index % 4 == 3 ? ReactType.Laugh : post.Mood;
            Plan(MinutesAgo(index, post.Reactions), () => db.Reactions.Set(spot, fan.Id, type));
        }

        foreach (var (index, commenter) in Cast.Crowd(crowdFrom, post.Comments).Index())
        {
            // Each step of crowdFrom starts five lines further on, so neighbouring posts open
            // differently: 3 starts at index 15, 4 at index 20, wrapping to 0 after 22.
            var comment = new Comment { Text = Script.Comments[(crowdFrom * 5 + index) % Script.Comments.Length] };
            Plan(MinutesAgo(index, post.Comments), () => db.Comments.Add(spot, commenter.Id, comment));
        }
    }

    void PlanMessage(Person from, Person to, string[] lines, int minutesAgo, Spot? answered) =>
        Plan(
            minutesAgo,
            () =>
            {
                var draft = Draft(from, lines[0], venues[0]) with
                {
                    ReplyingTo = answered?.Id ?? "",
                    ThreadId = answered?.ThreadId ?? "",
                };
                var message = db.Spots.Post(draft, to.Id);
                // The answer swaps the two people and drops the line just said. Three lines begun
                // 110 minutes ago fall at 110, 90 and 70; a longer talk needs an earlier start to
                // stay in the past.
                if (lines.Length > 1)
                    PlanMessage(to, from, lines[1..], minutesAgo - 20, message);
            }
        );

    void PlanGame() =>
        Plan(
            minutesAgo: 70,
            () =>
            {
                var players = Cast.Crowd(9, Script.GameScores.Length).ToList();
                var venue = venues[3];
                var challenge = Draft(players[0], Script.GameText, venue) with
                {
                    AvatarId = db.Avatars.Add(EmptyHanded(players[0].LookIn(catalogue).Avatar)),
                };
                var spot = db.Games.Open(challenge, venue.Id, "PUSH-UP");
                foreach (var (player, score) in players.Zip(Script.GameScores))
                    db.Games.Rate(spot, player.Id, score);
            }
        );

    /// <summary>The record holder stands at the game's place to do push-ups, so it carries nothing.</summary>
    static Avatar EmptyHanded(Avatar avatar) =>
        avatar with
        {
            Parts = [.. avatar.Parts?.Where(part => part?.CategoryId != "Carry") ?? []],
        };

    Spot Draft(Person author, string text, Venue venue) =>
        new Spot
        {
            UserId = author.Id,
            Text = text,
            Position = venue.Position,
            AvatarId = db.Avatars.Wear(author.Id, null, catalogue),
        }.At(venue.Place);

    /// <summary>
    /// PriorityQueue promises no order among equal priorities, so acts that share a moment, such as
    /// the founding follows, must not depend on each other.
    /// </summary>
    void Plan(double minutesAgo, Action act) => timeline.Enqueue(act, today.AddMinutes(-minutesAgo));

    void Replay()
    {
        while (timeline.TryDequeue(out var act, out var moment))
        {
            db.Now = moment;
            act();
        }

        // Runs after the replay, when the notifications exist, and covers every user: one from 150
        // minutes ago is marked viewed, one from 90 is left alone.
        var seenUntil = Db.StampOf(today.AddMinutes(-UnviewedMinutes));
        db.Execute("UPDATE Notifications SET Viewed = 1 WHERE CreatedAt < @seenUntil", new { seenUntil });
    }
}
