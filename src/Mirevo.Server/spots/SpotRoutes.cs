/*
 * Handles the life of a single Vell, from posting to expiry. Handlers for an existing Vell load it
 * through Named, which throws unless the actor may see it; those that change one then check
 * authorship where needed and hand a modified copy to SpotStore. Answers go through SpotView.One,
 * which reads the stored feedback and people afresh.
 */
using Mirevo.Server.Places;
using Mirevo.Server.Seed;

namespace Mirevo.Server.Spots;

/// <summary>Posting, reading, changing, forwarding and expiring one Vell.</summary>
static class SpotRoutes
{
    public static void Map(RouteGroup routes)
    {
        routes.Limited.Post("/new", Post);
        routes.Get("/get/{id}", call => SpotView.One(call, Named(call)));
        routes.Limited.Post("/update/{id}", Update);
        routes.Limited.Post("/user/{me}/spot/{id}/forward", Forward);
        routes.GetWriting("/expire/{id}", Expire);
        routes.Limited.Post("/v2/fake", Demonstrate);
    }

    /// <summary>The Vell in the route's {id}, if the actor may see it.</summary>
    public static Spot Named(Call call) => call.Db.Spots.Get(call["id"], call.Actor);

    static Answer Post(Call call)
    {
        var form = call.Body.As<SpotForm>();
        // A reply still goes out when the Vell that it answers has expired meanwhile.
        var answered = call.Db.Spots.Find(form.ReplyingTo, call.Actor);
        // A reply joins the thread of the Vell it answers. With none found, ThreadId stays empty
        // and SpotStore.Post starts a new thread.
        var draft = new Spot
        {
            UserId = call.Actor,
            AvatarId = call.Db.Avatars.Wear(call.Actor, form.Avatar, call.Backend.Catalogue),
            IsDynamic = form.Dynamic ?? false,
            ReplyingTo = answered?.Id ?? "",
            ThreadId = answered?.ThreadId ?? "",
        };
        // An empty list is what makes the Vell public in SpotStore.Post. For a private one,
        // Recipients throws on an empty list, so it cannot turn public by omission.
        var recipients = form.IsPublic ? [] : form.Recipients(call.Db);
        return SpotView.One(call, call.Db.Spots.Post(form.ApplyTo(draft), recipients));
    }

    static Answer Update(Call call)
    {
        var spot = Named(call);
        var form = call.Body.As<SpotForm>();
        // Only the author's content is applied. Another user who sends text alone is refused, but
        // text along with Reacts or Comments skips Edit and goes on to the merge.
        if (form.HasContent && spot.UserId == call.Actor)
            spot = Edit(call.Db, spot, form);
        else if (form is { HasContent: true, Reacts: null, Comments: null })
            throw Refusal.NotYours("Vell");

        new FeedbackMerge(call.Db, spot, call.Actor).Apply(form);
        return SpotView.One(call, spot);
    }

    static Spot Edit(Db db, Spot spot, SpotForm form)
    {
        var avatarId = form.Avatar is { IsDressed: true } avatar ? db.Avatars.Add(avatar) : spot.AvatarId;
        return db.Spots.Update(form.ApplyTo(spot) with { AvatarId = avatarId });
    }

    static Answer Forward(Call call)
    {
        var original = Named(call);
        // The text, position, avatar and place carry over. SpotStore.Post replaces the id and
        // dates, and the empty ThreadId makes the copy begin its own thread.
        var copy = original with
        {
            UserId = call.Actor,
            ForwardingFrom = original.Id,
            ThreadId = "",
            ReplyingTo = "",
            IsFake = false,
        };
        return SpotView.One(call, call.Db.Spots.Post(copy, call.Body.As<SpotForm>().Recipients(call.Db)));
    }

    static Answer Expire(Call call)
    {
        var spot = Named(call);
        if (spot.UserId != call.Actor)
            throw Refusal.NotYours("Vell");

        // The view is loaded before the deletion, since it reads comments, reactions and
        // recipients from the database.
        var answer = SpotView.One(call, spot);
        call.Db.Spots.Delete(spot);
        return answer;
    }

    static Answer Demonstrate(Call call)
    {
        var position = call.Body.As<Position>().Checked();
        if (call.Db.Map.Around(position).Count() == 0)
            Demonstration.PostAround(position, call.Db, call.Backend.Catalogue, call.Db.Users.Get(call.Actor).Language);

        // Searches anew, because a Vicinity reads its sheet headings when constructed and would
        // not know of pins added since.
        return SpotView.One(call, call.Db.Map.Around(position).Newest(Slice.First(1))[0]);
    }
}
