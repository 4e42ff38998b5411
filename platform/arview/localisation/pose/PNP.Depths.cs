namespace Vusk.Tavrel.ArView;

// The depths of three corners along their rays, so that the corners lie as far apart as they do on the code.
public static partial class PNP
{
    const double ShortestProduct = 1e-15;

    /// <summary>Depths are sampled this many times over each range in which a depth order has answers.</summary>
    const int RangeSteps = 64;

    /// <summary>
    /// A dip of the mismatch that comes this near zero, relative to the code, is taken for a double answer: the reader's
    /// points are not exact, and such a dip often misses zero by a little where the true pose is.
    /// </summary>
    const double TouchingMismatch = 1e-2;

    const int SearchSteps = 100;

    /// <summary>The depths of UL, UR and LL by one depth order, found by bisection; zero when no step found both sides.</summary>
    public static (double Centre, double Left, double Right) P3P(
        ZOrder order, Camera camera, Point centre, Point left, Point right, Point pCentre, Point pLeft, Point pRight) =>
        P3P(order, new PinholeView(camera), centre, left, right, pCentre, pLeft, pRight);

    /// <summary>
    /// Of every answer of the three-point problem on UL, UR and LL, in every depth order, the one that puts LR nearest to
    /// where it is seen. Zero when there is none.
    /// </summary>
    public static (double Centre, double Left, double Right) P3PStabilized(
        Camera camera, Point ul, Point ur, Point ll, Point lr, Point pUL, Point pUR, Point pLL, Point pLR) =>
        P3PStabilized(new PinholeView(camera), ul, ur, ll, lr, pUL, pUR, pLL, pLR);

    /// <summary>The distance along the ray to the sphere, infinite when it misses; a crossing behind the origin is 0.</summary>
    public static double IntersectRaySphere(bool near, Vector3D origin, Vector3D direction, Vector3D centre, double radius)
    {
        var m = origin - centre;
        var (b, c) = (Vector3D.Dot(direction, m), Vector3D.Dot(m, m) - radius * radius);
        if ((b > 0 && c > 0) || b * b - c < 0)
            return double.PositiveInfinity;
        var root = Math.Sqrt(b * b - c);
        return Math.Max(near ? -b - root : root - b, 0);
    }

    static (bool IsLeftNear, bool IsRightNear) Sides(ZOrder order) => order switch
    {
        ZOrder.XXC => (false, false),
        ZOrder.LCR => (false, true),
        ZOrder.RCL => (true, false),
        _ => (true, true),
    };

    static (double Centre, double Left, double Right) P3P(
        ZOrder order, PinholeView view, Point centre, Point left, Point right, Point pCentre, Point pLeft, Point pRight)
    {
        var (dCL, dCR, dLR) = (Point.Distance(pCentre, pLeft), Point.Distance(pCentre, pRight), Point.Distance(pLeft, pRight));
        var widest = Math.Max(dCL, dCR);
        var (rC, rL, rR) = (view.Direction(centre), view.Direction(left), view.Direction(right));
        var (halfL, halfR) = (HalfAngle(rC, rL), HalfAngle(rC, rR));
        var (lo, hi) = (0.0, 1.1 * Math.Max(widest / 2 / Math.Sin(halfL), widest / 2 / Math.Sin(halfR)));
        if (!double.IsFinite(hi))
            return default;

        var (isLeftNear, isRightNear) = Sides(order);
        var isFarApartWanted = order is ZOrder.LCR or ZOrder.RCL;
        (double, double, double) found = default;
        for (var step = 0; step < iterations; step++)
        {
            var mid = (lo + hi) / 2;
            var at = view.Eye + rC * mid;
            var tL = IntersectRaySphere(isLeftNear, view.Eye, rL, at, dCL);
            var tR = IntersectRaySphere(isRightNear, view.Eye, rR, at, dCR);
            if (double.IsInfinity(tL) || double.IsInfinity(tR))
            {
                hi = mid;
            }
            else if (tL == 0 || tR == 0)
            {
                lo = mid;
            }
            else
            {
                found = (mid, tL, tR);
                var isFarther = Vector3D.Distance(view.Eye + rL * tL, view.Eye + rR * tR) > dLR;
                if (isFarther == isFarApartWanted)
                    lo = mid;
                else
                    hi = mid;
            }
        }
        return found;
    }

    static (double Centre, double Left, double Right) P3PStabilized(
        PinholeView view, Point ul, Point ur, Point ll, Point lr, Point pUL, Point pUR, Point pLL, Point pLR)
    {
        var triangle = new SideRays(view, ul, ur, ll, pUL, pUR, pLL);
        (double, double, double) best = default;
        var bestPixels = double.PositiveInfinity;
        foreach (var order in Enum.GetValues<ZOrder>())
        {
            var (isLeftNear, isRightNear) = Sides(order);
            foreach (var depth in triangle.Answers(isLeftNear, isRightNear))
            {
                var depths = (depth, triangle.Left.DepthAt(isLeftNear, depth), triangle.Right.DepthAt(isRightNear, depth));
                if (triangle.MissOfFourth(depths, pLR, lr) is < double.PositiveInfinity and var pixels && pixels < bestPixels)
                    (best, bestPixels) = (depths, pixels);
            }
        }
        return best;
    }

    static double HalfAngle(Vector3D a, Vector3D b)
    {
        var product = a.Length * b.Length;
        return product < ShortestProduct ? 0 : Math.Acos(Math.Clamp(Vector3D.Dot(a, b) / product, -1, 1)) / 2;
    }

    /// <summary>A side ray, and how far along it lies the corner that is a fixed distance from a point of the centre ray.</summary>
    readonly record struct SideRay(Vector3D Direction, double Cos, double Sin, double Distance)
    {
        public static SideRay Of(Vector3D centre, Vector3D direction, double distance)
        {
            var cos = Math.Clamp(Vector3D.Dot(centre, direction), -1, 1);
            return new SideRay(direction, cos, Math.Sqrt(1 - cos * cos), distance);
        }

        /// <summary>The centre depths at which the corner exists: a near one only once the centre is that far away.</summary>
        public (double From, double To) Range(bool isNear) =>
            (isNear ? Distance : 0, Sin > 0 ? Distance / Sin : double.PositiveInfinity);

        /// <summary>Rounding at the range's end is taken for the touching ray that it is.</summary>
        public double DepthAt(bool isNear, double centreDepth)
        {
            var root = Math.Sqrt(Math.Max(Distance * Distance - centreDepth * centreDepth * Sin * Sin, 0));
            return centreDepth * Cos + (isNear ? -root : root);
        }
    }

    /// <summary>The three-point problem on the rays through UL (the centre), UR (left) and LL (right).</summary>
    readonly struct SideRays
    {
        readonly PinholeView view;
        readonly Vector3D centre;
        readonly double apart;
        readonly Point pUL, pUR, pLL;

        public SideRays(PinholeView view, Point ul, Point ur, Point ll, Point pUL, Point pUR, Point pLL)
        {
            this.view = view;
            (this.pUL, this.pUR, this.pLL) = (pUL, pUR, pLL);
            centre = view.Direction(ul);
            Left = SideRay.Of(centre, view.Direction(ur), Point.Distance(pUL, pUR));
            Right = SideRay.Of(centre, view.Direction(ll), Point.Distance(pUL, pLL));
            apart = Point.Distance(pUR, pLL);
        }

        public SideRay Left { get; }

        public SideRay Right { get; }

        /// <summary>
        /// The centre depths at which the side corners lie as far apart as on the code. Near a square view two of them lie
        /// micrometres apart by the end of the range, where a side ray touches its sphere, so the range is sampled more
        /// densely towards its ends and every dip of the mismatch is searched as well as every change of its sign. A dip
        /// that nearly reaches zero is kept too; the fourth corner judges between all of them.
        /// </summary>
        public List<double> Answers(bool isLeftNear, bool isRightNear)
        {
            var answers = new List<double>();
            if (Left.Cos <= 0 || Right.Cos <= 0 || !(apart > 0))
                return answers;
            var (leftFrom, leftTo) = Left.Range(isLeftNear);
            var (rightFrom, rightTo) = Right.Range(isRightNear);
            var (from, to) = (Math.Max(leftFrom, rightFrom), Math.Min(leftTo, rightTo));
            if (!(to > from) || !double.IsFinite(to))
                return answers;

            var (left, right) = (Left, Right);
            var (eye, codeApart) = (view.Eye, apart);
            double Mismatch(double depth) => Vector3D.Distance(
                eye + left.Direction * left.DepthAt(isLeftNear, depth),
                eye + right.Direction * right.DepthAt(isRightNear, depth)) - codeApart;

            var depths = new double[RangeSteps + 1];
            var misses = new double[RangeSteps + 1];
            for (var k = 0; k <= RangeSteps; k++)
            {
                depths[k] = from + (to - from) * (1 - Math.Cos(Math.PI * k / RangeSteps)) / 2;
                misses[k] = Mismatch(depths[k]);
            }

            for (var k = 0; k <= RangeSteps; k++)
            {
                if (misses[k] == 0)
                    answers.Add(depths[k]);
                else if (k < RangeSteps && misses[k] * misses[k + 1] < 0)
                    answers.Add(Bisect(Mismatch, depths[k], depths[k + 1]));

                var isDip = misses[k] != 0
                    && (k == 0 || Math.Abs(misses[k]) <= Math.Abs(misses[k - 1]))
                    && (k == RangeSteps || Math.Abs(misses[k]) <= Math.Abs(misses[k + 1]));
                if (isDip)
                {
                    var (dipFrom, dipTo) = (depths[Math.Max(k - 1, 0)], depths[Math.Min(k + 1, RangeSteps)]);
                    SearchDip(Mismatch, dipFrom, dipTo, Math.Sign(misses[k]), TouchingMismatch * codeApart, answers);
                }
            }
            return answers;
        }

        /// <summary>How many pixels from where it is seen these depths put the fourth corner; infinite when behind.</summary>
        public double MissOfFourth((double Centre, double Left, double Right) depths, Point pFourth, Point fourth)
        {
            if (!(depths.Centre > 0 && depths.Left > 0 && depths.Right > 0))
                return double.PositiveInfinity;
            var (u, v, w) = Barycentric(pFourth, pUL, pUR, pLL);
            var world = (view.Eye + centre * depths.Centre) * u
                + (view.Eye + Left.Direction * depths.Left) * v
                + (view.Eye + Right.Direction * depths.Right) * w;
            return view.ScreenOf(world) is { } seen ? Point.Distance(seen, fourth) : double.PositiveInfinity;
        }

        /// <summary>Looks for the crossings of a dip that does not change sign between samples, or for where it touches zero.</summary>
        static void SearchDip(
            Func<double, double> mismatch, double from, double to, int sign, double touching, List<double> answers)
        {
            var lowest = GoldenMinimum(depth => sign * mismatch(depth), from, to);
            var low = sign * mismatch(lowest);
            if (low < 0)
            {
                if (sign * mismatch(from) > 0)
                    answers.Add(Bisect(mismatch, from, lowest));
                if (sign * mismatch(to) > 0)
                    answers.Add(Bisect(mismatch, lowest, to));
            }
            else if (low <= touching)
            {
                answers.Add(lowest);
            }
        }
    }

    static double Bisect(Func<double, double> f, double lo, double hi)
    {
        var isLoNegative = f(lo) < 0;
        for (var step = 0; step < SearchSteps; step++)
        {
            var mid = (lo + hi) / 2;
            if (mid <= lo || mid >= hi)
                break;
            if (f(mid) < 0 == isLoNegative)
                lo = mid;
            else
                hi = mid;
        }
        return (lo + hi) / 2;
    }

    static double GoldenMinimum(Func<double, double> f, double lo, double hi)
    {
        var ratio = (Math.Sqrt(5) - 1) / 2;
        var (a, b) = (hi - ratio * (hi - lo), lo + ratio * (hi - lo));
        var (fa, fb) = (f(a), f(b));
        for (var step = 0; step < SearchSteps && hi - lo > 0; step++)
        {
            if (fa < fb)
            {
                (hi, b, fb) = (b, a, fa);
                a = hi - ratio * (hi - lo);
                fa = f(a);
            }
            else
            {
                (lo, a, fa) = (a, b, fb);
                b = lo + ratio * (hi - lo);
                fb = f(b);
            }
        }
        return (lo + hi) / 2;
    }
}
