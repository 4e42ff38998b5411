namespace Vusk.Tavrel.Foundation;

public partial class Project
{
    public class Mission
    {
        public int id;
        public string? name;
        public List<SubMission> subMissions = [];

        /// <summary>The coupons that the user has obtained.</summary>
        public List<SubMission> GetAllCoupons =>
            subMissions.FindAll(each => each is { type: "coupon" or "coupon_link", IsGetCoupon: true });

        public List<SubMission> GetRedeemCoupons => GetAllCoupons.FindAll(coupon => coupon.IsRedeemCoupon);

        public List<SubMission> GetUnRedeemCoupons => GetAllCoupons.FindAll(coupon => !coupon.IsRedeemCoupon);

        /// <summary>One level of a mission. With the type "coupon" or "coupon_link" it is a coupon.</summary>
        public class SubMission
        {
            public int level_id;
            public string? type;
            public string? title;
            public string? txt;
            public string? content;
            public string? place;
            public string? picture;
            public string? model;
            public string? effective_time;
            public string? pickup_time;

            /// <summary>"1" once completed or, for a coupon, redeemed.</summary>
            public string? condition;

            /// <summary>When it was completed.</summary>
            public string? addtime;

            /// <summary>When the user obtained it.</summary>
            public string? get_time;
            [RuntimeField] public Texture? texture;

            public bool GetSubMission => condition == "1";

            public bool IsRedeemCoupon => GetSubMission;

            public bool IsGetCoupon => get_time.HasText();

            /// <summary>Copies this level's progress out of a reply; false when the reply holds none.</summary>
            public bool TakeProgress(BackpackPost? reply)
            {
                if (reply?.backpack?.individual.Find(entry => entry.level == level_id) is not { } progress)
                    return false;
                condition = progress.condition;
                addtime = progress.add_time;
                return true;
            }
        }
    }
}
