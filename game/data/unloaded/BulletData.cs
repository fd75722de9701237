/*
 * Describes one projectile by category, attribute and image references, which Load fills cell by
 * cell; the public setters also let other code fill a row without a table.
 */
namespace Glimmerfold.Tables;

/// <summary>A projectile. No table of these is shipped.</summary>
public sealed class BulletData : BaseData
{
    public const int CATEGORY_MAGIC = 0;
    public const int CATEGORY_PHYSICS = 1;
    public const int FLAG_ADD_BLEND = 1;

    public int category_ { get; set; }
    public int attribute_ { get; set; }
    public string res_ { get; set; } = "";
    public int img_ { get; set; }
    public int trailImg_ { get; set; }
    public string res2_ { get; set; } = "";
    public int effectImg_ { get; set; }

    public override void Load(StringArrayStream columns)
    {
        category_ = columns.GetInt();
        attribute_ = columns.GetInt();
        res_ = columns.GetString();
        img_ = columns.GetInt();
        trailImg_ = columns.GetInt();
        res2_ = columns.GetString();
        effectImg_ = columns.GetInt();
        // The last cell goes into a member inherited from BaseData, not one declared here.
        flag = columns.GetInt();
    }
}
