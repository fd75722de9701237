// TODO(#10)
namespace Glimmerfold.Screens;

public partial class BootForm() : MyFormBase(AppData.FORMID_BOOT);
