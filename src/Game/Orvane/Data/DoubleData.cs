/*
 * Double variable; conversion, ordering and save checks come from NumberData.
 */
namespace Orvane.Data;

public sealed class DoubleData() : NumberData<double>("double");
