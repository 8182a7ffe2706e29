/*
 * Member names form the font file names that InterPackage looks up.
 */
namespace Boltwick.Engine.Text;

public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}
