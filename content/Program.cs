// TODO(#6)
return 1;
