/*
 * Invents the past that the records start from. `Of` gives a car two periods a day, car 0 an extra
 * evening, and a last period on the opening day; `PracticeOf` gives an account its simulated
 * lessons. Lessons are put together in `Driven`, which turns a row of manners into laps, attempts,
 * a length and samples. Random choices come from generators seeded by a start and a car, so
 * adding, dropping or moving a draw changes the ones after it.
 */
namespace Chenglan.Demo;

/// <summary>Makes up the fortnight before the school opened. A lesson follows from its id, in every run alike.</summary>
internal static class History
{
    private const int Days = 14;
    private const int LessonsInPeriod = 3;
    private const int MostLaps = 4;
    private const double Morning = 8.5, Afternoon = 14, Evening = 18.5; // hours

    private static readonly TimeSpan Marathon = TimeSpan.FromHours(2);

    // How often each manner comes up.
    private static readonly Manner[] Manners =
        [.. Enumerable.Repeat(Manner.Clean, 16), Manner.Faulty, Manner.Faulty, Manner.TooFarLeft, Manner.TooFarRight];

    // By car number. Each demo account has the first lesson of the day in one car of each ground.
    private static readonly Dictionary<int, Account> Bookings = new()
    {
        [0] = Account.Student,
        [1] = Account.Coach,
        [2] = Account.Administrator,
        [5] = Account.Student,
        [6] = Account.Coach,
        [7] = Account.Administrator,
    };

    /// <summary>A car's online periods, oldest first. The last began shortly before the school opened.</summary>
    public static List<OnlinePeriod> Of(FleetCar car, DateTime opening)
    {
        // Null for a car without a booking. On a Subject.Two ground the booked account leads the
        // morning period, elsewhere the afternoon one, so cars on two grounds do not claim it at
        // once.
        var booked = Bookings.GetValueOrDefault(car.Number);
        var first = car.Home.Subject == Subject.Two ? booked : null;
        var second = car.Home.Subject == Subject.Two ? null : booked;
        var periods = DaysBefore(opening).SelectMany(day =>
            new[] { Period(car, day.AddHours(Morning), first), Period(car, day.AddHours(Afternoon), second) }).ToList();
        if (car.Number == 0)
            periods.Add(OddEvening(car, opening.Date.AddDays(-1).AddHours(Evening)));

        var minutesAgo = car.Home.Subject == Subject.Two ? 25 : 45;
        // Stays on the opening day: opening at 09:30 with 25 minutes gives 09:05, but opening at
        // 00:10 gives midnight.
        var latest = opening.Date.AddMinutes(Math.Max(0, (int)opening.TimeOfDay.TotalMinutes - minutesAgo));
        periods.Add(Period(car, latest, booked, isToday: true));
        return periods;
    }

    /// <summary>Simulated practice on every third evening, the subjects an hour apart.</summary>
    public static IEnumerable<Lesson> PracticeOf(Account account, DateTime opening) =>
        from day in DaysBefore(opening)
        where day.DayOfYear % 3 == 0
        from ground in Grounds.All
        select MadeUp(account, ground, null, day.AddHours(Evening + ground.Subject).AddMinutes(account.Id % 23));

    /// <summary>
    /// Runs from 13 days before the opening day to the day before it; the opening day itself is the
    /// fourteenth.
    /// </summary>
    private static IEnumerable<DateTime> DaysBefore(DateTime opening) =>
        Enumerable.Range(1 - Days, Days - 1).Select(days => opening.Date.AddDays(days));

    /// <summary>
    /// The remainder makes the id fit an int seed. Without a car only the start counts, so the
    /// shift by account id in PracticeOf also varies what the lessons hold.
    /// </summary>
    private static Random ChanceFor(DateTime start, FleetCar? car) => new((int)(Lesson.IdOf(start, car) % int.MaxValue));

    /// <summary>Today's holds one short lesson with faults in it, which thus heads the lists.</summary>
    private static OnlinePeriod Period(FleetCar car, DateTime due, Account? booked, bool isToday = false)
    {
        var chance = ChanceFor(due, car);
        var start = isToday ? due : due.AddMinutes(chance.Next(50));
        var period = new OnlinePeriod(car, start);
        var people = People.Students.ToArray();
        chance.Shuffle(people);
        // Two to six viewers come from the back of the shuffled students, trainees from the front.
        // With fewer than six students this range could throw.
        var viewers = people[^chance.Next(2, 7)..];

        var lessons = isToday ? 1 : LessonsInPeriod;
        foreach (var trainee in people.Prepend(booked).OfType<Account>().Take(car.IsDrone ? 0 : lessons))
        {
            var watching = chance.Next(1, viewers.Length + 1);
            var lesson = MadeUp(trainee, car.Home, car, start, stumbles: isToday);
            period.Lessons.Add(lesson with { Viewers = watching, Likes = chance.Next(watching * 8) });
            start = start.AddMinutes(lesson.Minutes + chance.Next(2, 9));
        }

        // Has to follow the lessons, since Minutes grows with them. It is at least 20, which keeps
        // the range for Next valid.
        foreach (var viewer in viewers)
            period.Viewers[viewer] = chance.Next(2, period.Minutes);
        return period;
    }

    /// <summary>The student's lesson whose samples were lost, and then the one that lasts two hours.</summary>
    private static OnlinePeriod OddEvening(FleetCar car, DateTime start)
    {
        var (route, chance) = (car.Home.Routes[0], ChanceFor(start, car));
        // The count is cut to whole laps and measured by a clean one, whatever manners are drawn:
        // a clean lap of seven minutes would give 17.
        var laps = chance.GetItems(Manners, (int)(Marathon / Judge.TimeOf(Lap.Of(route, Manner.Clean).Length)));
        return new(car, start)
        {
            Lessons =
            {
                new(Account.Student, [route], start, TimeSpan.Zero, new(car.Home.Subject, StudyType.Study, [])) { Car = car },
                Driven(Account.Student, car, start.AddMinutes(10), StudyType.Study, route, laps),
            },
        };
    }

    private static Lesson MadeUp(Account trainee, GroundPlan ground, FleetCar? car, DateTime start, bool stumbles = false)
    {
        var chance = ChanceFor(start, car);
        var route = chance.Pick(ground.Routes);
        var laps = chance.GetItems(Manners, chance.Next(1, MostLaps + 1));
        if (stumbles)
        {
            route = ground.Routes[0];
            laps = [Manner.Faulty];
        }
        // A single lap counts as an exam and several as study, except that today's single faulty
        // lap is study too.
        return Driven(trainee, car, start, laps.Length == 1 && !stumbles ? StudyType.Exam : StudyType.Study, route, laps);
    }

    private static Lesson Driven(
        Account trainee, FleetCar? car, DateTime start, int studyType, TrainingRoute route, Manner[] manners)
    {
        var laps = manners.Select(manner => Lap.Of(route, manner)).ToList();
        var (attempts, length) = (new List<Attempt>(), TimeSpan.Zero);
        foreach (var lap in laps)
        {
            // The lambda reads the variable length, which the next statement changes. AddRange
            // runs it at once, so each lap is shifted by the laps before it only.
            attempts.AddRange(lap.Attempts.Select(attempt => attempt.Later(length)));
            // The sum has to equal what a judge counts over the samples, because Lesson adds the
            // closing events only when the two are equal.
            length += Judge.TimeOf(lap.Length);
        }

        return new(trainee, [route], start, length, new(Grounds.Of(route).Subject, studyType, attempts))
        {
            Car = car,
            Samples = car is null ? [] : laps.SelectMany(lap => lap.Samples(car.Equipment)),
        };
    }
}
